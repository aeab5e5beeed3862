/*
 * Builds a row of the arena list: a plank hanging on chains, with a rank pennant, weapon, name,
 * grade and a button to attack. SetItem and its helpers then colour the parts and switch them on
 * or off for the player shown, so the layout holds the parts for every case at once.
 */
namespace Quorvane.Game.UI;

public sealed partial class UIPopupPVPItem
{
    private Image _pathRoot = null!;
    /// <summary>
    /// A child of _pathRoot, so the first row, whose chains are hidden, never shows it lit.
    /// </summary>
    private Image _pathClear = null!;
    private Image _background = null!;
    private UIRect _backgroundEffect = null!;
    private Image _rankCrown = null!;
    private Image _rankFlagShadow = null!;
    private Image _rankFlag = null!;
    private ART_SpriteEffectManager _rankFlagEffect = null!;
    private UINumberText _rank = null!;
    private Image _weapon = null!;
    private Label _grade = null!;
    private Image _flag = null!;
    private Label _name = null!;
    private UIButton _battle = null!;
    /// <summary>
    /// Takes the battle button's place at the right edge. SetItem shows exactly one of the two.
    /// </summary>
    private Image _you = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Root.Wide().Height(134).With(
            _pathRoot = ui.Lobby("ChainsDark").At(Anchor.Top, 0, 12).With(_pathClear = ui.Lobby("ChainsLit").Fill()),
            _background = ui.Lobby("Plank").At(Anchor.Bottom, 0, 6).With(
                _backgroundEffect = ui.Group(ui.Frame(Palette.Gold), ui.Sparkles(6, Palette.Cream)).Fill(),
                _rankFlagShadow = ui.Lobby("Pennant").At(Anchor.TopLeft, 27, -1).Tinted(Palette.Ink.WithAlpha(0.4f)),
                _rankFlag = ui.Lobby("Pennant").At(Anchor.TopLeft, 22, 4),
                _rank = ui.Number(FontSize.Title, format: "{0}").Box(14, 20, 92, 60),
                ui.Well(_weapon = ui.Icon(70)).Padding(0).Box(112, 11, 84, 84),
                _rankCrown = ui.Icon("UI_IconCrown", 50).At(Anchor.TopLeft, 94, 14).Turned(22),
                ui.Column(
                    ui.Row(_flag = ui.Icon(40), _name = ui.PlayerName(28).FromLeft()).Spacing(8),
                    _grade = ui.Label("", FontSize.Body).OneLine().FromLeft()).Spacing(0).Box(216, 10, 312, 86),
                _battle = ui.Button(ButtonTone.Red, ui.Icon("UI_IconDuel", 60)).MinSize(0, 0).Size(116, 82)
                    .At(Anchor.Right, -16, 3).Named("Battle"),
                _you = ui.Tag(BarTone.Gold, ui.Text("ModeYou", FontSize.Large).OneLine()).At(Anchor.Right, -24, 3)));
        // The effects sit on the pennant's own object, so they go when ShowRank hides it below the
        // podium. ShowRank passes positions 0 to 2 to ActiveEffect, so this order must match
        // _podiumColors.
        var pennant = _rankFlag.SceneObject;
        _rankFlagEffect = pennant.Add(new ART_SpriteEffectManager
        {
            spriteEffects =
            [
                new("Gold", pennant.AddGlitter(Palette.Cream)),
                new("Silver", pennant.AddShine()),
                new("Bronze", pennant.AddShine(period: 4.8f)),
            ],
        });
    }
}
