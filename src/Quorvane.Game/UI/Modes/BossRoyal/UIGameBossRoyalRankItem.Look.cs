/*
 * Builds one row of the live ranking, along with the two marks that flash when the hero climbs or
 * falls. The marks start hidden and are children of the row, but an activator holds them as well
 * and plays one by index. Seat, in the other half of the class, picks that index by casting a
 * Mark, so the order of the activator's objects and of the enum must stay the same.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIGameBossRoyalRankItem
{
    /// <summary>
    /// Used both for the fade of a mark and for its lifetime in the activator, so the two end
    /// together.
    /// </summary>
    private const float MoveSeconds = 0.9f;

    private Image _background = null!;
    private Image _rankBG = null!;
    private Label _rankText = null!;
    private Image _portrait = null!;
    private Image _death = null!;
    private Image _flag = null!;
    private Label _displayName = null!;
    private UINumberText _damage = null!;
    private UINumberText _soulDamage = null!;
    private UITrailingBar _playerHP = null!;
    private ART_ObjectActivator _effectActivator = null!;

    protected override void BuildLook(UIKit ui)
    {
        // Built ahead of the tree because each is needed twice, as a child and in the activator.
        // The opposite signs make the arrows slide in from opposite sides.
        var (rankUp, rankDown) = (Move(ui, "UI_IconArrowUp", Palette.Green, from: -24),
            Move(ui, "UI_IconArrowDown", Palette.Red, from: 24));
        // The boxes below are fitted to this size. The skull is centred on the portrait: 52 + 21
        // and 46 + 27 both give 73 across, 14 + 21 and 8 + 27 both give 35 down.
        ui.Root.Size(349, 70);
        ui.Add(
            ui.Rounded(Palette.Ink).Fill(),
            _background = ui.Rounded(_otherRow).Fill(2),
            _rankBG = ui.Icon().Box(3, 12, 46, 46).With(_rankText = ui.Label(size: FontSize.Small).Fill()),
            _portrait = ui.Icon().Box(46, 8, 54, 54),
            _death = ui.Icon("UI_IconSkull").Box(52, 14, 42, 42).StampingIn().Hidden(),
            _flag = ui.Icon().Box(102, 4, 26, 26),
            _displayName = ui.PlayerName(19).Aligned(TextAlignment.Left).Box(132, 4, 210, 24),
            ui.Row(
                _damage = ui.Number(21, Palette.Cream).FromLeft(),
                ui.Amount("UI_SoulIcon", _soulDamage = ui.Number(FontSize.Tiny), 20).Spacing(0))
            .Spacing(4).Box(103, 27, 238, 26),
            _playerHP = ui.TrailingBar(BarTone.Green, 12).Box(102, 53, 238, 12),
            rankUp,
            rankDown);
        // Index 0 is the climb and 1 the fall, as in Mark.
        _effectActivator = SceneObject.Add(new ART_ObjectActivator
        {
            UnscaledTime = true,
            objects = [Shown(rankUp), Shown(rankDown)],
        });
    }

    private static UIRect Move(UIKit ui, string arrow, Color color, float from) =>
        ui.Group(ui.Frame(color), ui.Icon(arrow, 48).At(Anchor.Right, -8).SlidingIn(0, from))
            .Fill().Hidden().FadingOutBy(MoveSeconds);

    /// <summary>
    /// Without autoStart a mark waits until Seat asks for it, and forceRestart is set for a change
    /// of place that comes while the last mark is still showing.
    /// </summary>
    private static ART_ObjectActivator_Item Shown(UIRect move) => new()
    {
        sceneObjects = [move.SceneObject],
        lifeTime = MoveSeconds,
        autoStart = false,
        forceRestart = true,
    };
}
