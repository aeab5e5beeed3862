/*
 * Shows one contestant of a duel in a card with the weapon's skills below it. BuildLook makes the
 * elements, FacingLeft may then rearrange them for the other side, Initialize writes what is set
 * once for the duel, and OnFrame keeps up with health and death.
 */
namespace Quorvane.Game.UI;

/// <summary>One side of the duel's screen: who it is, how strong, and how much fight is left in them.</summary>
public sealed class UIGamePVPDuelist : UIView
{
    /// <summary>
    /// Null until Initialize, and OnFrame does nothing for as long.
    /// </summary>
    private Contestant? _duelist;
    private Image _frame = null!;
    private Label _name = null!;
    private Image _flag = null!;
    private Image _character = null!;
    private Label _level = null!;
    private Label _weaponGrade = null!;
    private UITrailingBar _hp = null!;
    private UIWeaponSkills _skillItems = null!;

    public void Initialize(Contestant duelist)
    {
        _duelist = duelist;
        _frame.Color = duelist.FrameColor();
        _name.Text = duelist.DisplayName;
        _flag.Sprite = duelist.Flag();
        _character.Sprite = ResourceManager.LoadCharacterIcon(duelist.CharacterId);
        _level.Text = $"Lv.{duelist.Player.GetLevel()}";
        // The contestant must carry a weapon by now.
        _weaponGrade.Text = Utility.GetWeaponGradeText(duelist.Player.Weapon!.Grade);
        _skillItems.Show(duelist.Player);
    }

    /// <summary>Turns it into the right half of the screen, whose portrait is at the outer edge too.</summary>
    public UIGamePVPDuelist FacingLeft()
    {
        // The portrait's parent is its well; as the last child of the row it comes after the level
        // and the grade, at the right end.
        _character.Mirrored().Transform.Parent!.MoveToLastSibling();
        _hp.Reversed();
        return this;
    }

    protected override void OnFrame()
    {
        if (_duelist is { Player: var player })
        {
            _hp.Follow(player.GetHPPercent());
            // Set on each frame, so a player who comes back to life gets the colours back.
            _character.Material = player.IsAlive ? null : Materials.GreyScale;
        }
    }

    protected override void BuildLook(UIKit ui)
    {
        // Seven skill icons of 45 take 315 of this width, which leaves 33 for the gaps.
        ui.Root.Width(348);
        ui.Column(
            _frame = ui.Card(
                CardTone.White,
                ui.Row(_flag = ui.Icon(34), _name = ui.PlayerName(24).Wide()).Spacing(6),
                ui.Row(
                    ui.Well(_character = ui.Icon(84).Mirrored()).Size(92, 92).Padding(0),
                    ui.Column(
                        _level = ui.Label(size: 30).OneLine(),
                        _weaponGrade = ui.Label(size: FontSize.Small).OneLine()).Spacing(2)).Spacing(0),
                _hp = ui.TrailingBar(BarTone.Green, 32, keepsSliver: true)).Spacing(4),
            _skillItems = ui.Part<UIWeaponSkills>().Arranged(columns: 7, iconSize: 45)).Spacing(4);
    }
}
