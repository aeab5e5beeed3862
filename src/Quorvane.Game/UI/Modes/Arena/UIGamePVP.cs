/*
 * Builds the duel's screen and fills it in three steps. Initialize hands one contestant to each of
 * the two duelist panels, StartFight ties the skill charge to the hero in UnitManager and shows
 * the banner, and EndFight writes the points onto a card that starts hidden. BuildLook assigns the
 * fields while it nests the elements, so it has to run before any of these.
 */
namespace Quorvane.Game.UI;

/// <summary>The screen of a duel: the player's hero on the left, the opponent on the right.</summary>
[PrefabPath("UIGame")]
public sealed class UIGamePVP : UIMainSingleton<UIGamePVP>
{
    private UIGamePVPDuelist _player = null!;
    private UIGamePVPDuelist _enemy = null!;
    private UIModeBanner _banner = null!;
    private Image _standing = null!;
    private UINumberText _points = null!;
    private UINumberText _pointsChange = null!;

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

    /// <summary>Shows what the duel has made of the player's arena points, if they have any.</summary>
    public void EndFight(int pointsBefore, int points)
    {
        SkillCharge.Initialize(null);
        _points.SetNumber(points);
        // A fall from 1200 to 1185 shows -15 in red; no change shows ±0 and counts as green.
        _pointsChange.SetNumber(points - pointsBefore);
        _pointsChange.color = points < pointsBefore ? Palette.Red : Palette.Green;
        // A total of zero keeps the card hidden, whatever the change was.
        _standing.SceneObject.SetActive(points > 0);
    }

    /// <summary>
    /// FacingLeft already reaches for the panel's portrait and health bar, so Part must return a
    /// panel whose look is built.
    /// </summary>
    protected override void BuildLook(UIKit ui) =>
        ui.Add(
            ui.TopShade(300),
            ui.SafeArea(
                _player = ui.Part<UIGamePVPDuelist>().At(Anchor.TopLeft, 8, -14),
                _enemy = ui.Part<UIGamePVPDuelist>().FacingLeft().At(Anchor.TopRight, -8, -14),
                ui.Group(ui.Glow(150, Palette.Gold), ui.Icon("UI_VSmode", 84).Pulsing()).At(Anchor.Top, 0, -56),
                SkillCharge = ui.Part<UIGameSkillCharge>().At(Anchor.Bottom, 0, 60)),
            _banner = ui.Part<UIModeBanner>().Nudged(0, 250),
            _standing = Standing(ui).At(Anchor.Center, 0, -210).Width(420).PoppingIn(1.2f).Hidden());

    private Image Standing(UIKit ui) =>
        ui.Card(
            ui.Text("DuelPoints", FontSize.Body, Palette.Cream),
            ui.Row(
                ui.Icon("UI_IconTrophy", 72).Swaying(),
                _points = ui.Number(FontSize.Huge, Palette.Gold),
                _pointsChange = ui.Number(FontSize.Title, format: "{0:+#,0;-#,0;±0}").StampingIn(1.6f))).Spacing(0);
}
