/*
 * Builds the two skill cards, their buttons, the two gem buttons and the copies that play when a
 * card is taken. The cards come first because CardButton puts each of them into its press area.
 * SetSkills later fills and places them, and Open and Close switch the whole choice through
 * _choice.
 */
using static Quorvane.Game.UI.UIBossRoyalSkillCard;

namespace Quorvane.Game.UI;

public sealed partial class UIBossRoyalGrowth
{
    private const float CardBottom = 116;
    /// <summary>
    /// Shared by the shrinking and the hiding of a taken card, so that it goes just as its scale
    /// reaches zero.
    /// </summary>
    private const float TakenSeconds = 0.6f;

    private UIRect _choice = null!;
    private UIBossRoyalSkillCard[] _cards = null!;
    private UIBossRoyalSkillCard[] _takenCards = null!;
    private UIButton[] _skillSelect = null!;
    private UIButton _selectAll = null!;
    private UINumberText _selectAllPrice = null!;
    private UIButton _refresh = null!;
    private UINumberText _refreshPrice = null!;
    private UIRect _refreshFlash = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.At(Anchor.Bottom).Size(720, 520);
        _cards = ui.Parts<UIBossRoyalSkillCard>(Cards);
        _skillSelect = ui.Many(Cards, index => InPlace(CardButton(ui, index), index));
        _choice = ui.Group(
        [
            ui.Fade(Palette.Well).At(Anchor.Bottom).Size(720, 400),
            ui.Solid(Palette.Well).At(Anchor.Bottom).Size(720, 224),
            .. _skillSelect,
            ui.Shade(ui.Text("RoyalChoose", FontSize.Body, Palette.Gold).OneLine())
                .Hug().At(Anchor.Top, 0, 8).FadingIn(),
            ui.Row(
                    _refresh = ui.PriceButton("RoyalRefresh", "UI_GemIcon", out _refreshPrice, ButtonTone.Blue)
                        .WithSound("sfx_card_flip").Width(CardWidth),
                    _selectAll = ui.PriceButton("RoyalTakeBoth", "UI_GemIcon", out _selectAllPrice, ButtonTone.Yellow)
                        .WithSound("sfx_upgrade").Width(CardWidth))
                .Spacing(20).At(Anchor.Bottom, 0, 8).Wide().FadingIn(),
            _refreshFlash = ui.Group(ui.Glow(620, Palette.Cream), ui.Sparkles(12, Palette.Gold, 44))
                .Fill(60).Hidden().HidingAfter(0.35f),
        ]).Fill().Hidden();
        // Made on the root and not inside _choice, since Close hides _choice right after Take
        // shows these.
        _takenCards = ui.Many(Cards, index => InPlace(TakenCard(ui), index));
    }

    private const float CardSpread = 140;

    /// <summary>Two cards side by side, or a lone one in the middle.</summary>
    private static T InPlace<T>(T card, int index, int count = Cards) where T : Component =>
        card.At(Anchor.Bottom, count < 2 ? 0 : index == 0 ? -CardSpread : CardSpread, CardBottom);

    /// <summary>Swells for a moment, then shrinks away toward the hero's skills.</summary>
    private static UIBossRoyalSkillCard TakenCard(UIKit ui)
    {
        var card = ui.Part<UIBossRoyalSkillCard>().Pivoted(new Vector2(0.5f, 0.15f)).Hidden().HidingAfter(TakenSeconds);
        // With adds the halo as the last child; index 0 puts it behind the card's face.
        card.With(ui.Halo(Palette.Gold)).Transform.Children[^1].SiblingIndex = 0;
        // InBack dips below zero first, so the scale rises past 1 before it falls to 0 at 0.6
        // seconds.
        return card.Moving(TakenSeconds, time => card.Scaled(1 - Ease.InBack.Apply(time / TakenSeconds)));
    }

    /// <summary>
    /// Turn narrows the card inside, not this press area, which keeps its width while the card is
    /// edge-on.
    /// </summary>
    private UIButton CardButton(UIKit ui, int index) =>
        ui.Pressable(ui.HitArea().Size(CardWidth, CardHeight).With(_cards[index]))
            .WithSound("sfx_upgrade").NeverGrey().Named($"Card{index + 1}").PoppingIn(seconds: 0.4f, overshoot: 3);
}
