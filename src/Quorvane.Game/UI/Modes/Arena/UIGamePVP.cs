namespace Quorvane.Game.UI;

/// <summary>The screen of a duel: the player's hero on the left, the opponent on the right.</summary>
[PrefabPath("UIGame")]
public sealed class UIGamePVP : UIMainSingleton<UIGamePVP>
{
    private UIGamePVPDuelist _player = null!;
    private UIGamePVPDuelist _enemy = null!;
    private UIModeBanner _banner = null!;

    public UIGameSkillCharge SkillCharge { get; private set; } = null!;

    public void Initialize(Contestant player, Contestant enemy)
    {
        _player.Initialize(player);
        _enemy.Initialize(enemy);
    }

    public void StartFight()
    {
        SkillCharge.Initialize(UnitManager.Instance.Player);
        _banner.ShowFight("DuelGoal");
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            ui.TopShade(300),
            ui.SafeArea(
                _player = ui.Part<UIGamePVPDuelist>().At(Anchor.TopLeft, 8, -14),
                _enemy = ui.Part<UIGamePVPDuelist>().FacingLeft().At(Anchor.TopRight, -8, -14),
                ui.Group(ui.Glow(150, Palette.Gold), ui.Icon("UI_VSmode", 84).Pulsing()).At(Anchor.Top, 0, -56),
                SkillCharge = ui.Part<UIGameSkillCharge>().At(Anchor.Bottom, 0, 60)),
            _banner = ui.Part<UIModeBanner>());
}
