/*
 * Takes the team arena screen through a match. Initialize gives each card its fighter, StartFight
 * turns on the charge gauge and the per-frame clock, EndFight stops both, and ShowResult opens the
 * result with the mode's exit as its way out.
 */
namespace Quorvane.Game.UI;

/// <summary>The screen of the team arena: each team at its own end, the time between them, and the result.</summary>
[PrefabPath("UIGame")]
public sealed partial class UIGameTeamPVP : UIMainSingleton<UIGameTeamPVP>
{
    public UIGameSkillCharge SkillCharge { get; private set; } = null!;

    private static GameManagerTeamPVP Mode => GameManagerTeamPVP.Instance;

    public void Initialize()
    {
        for (var i = 0; i < _playerItems.Length; i++)
        {
            _playerItems[i].SetPlayerData(Mode.GetPlayerData(i));
        }
    }

    public void AnnounceMatch() => _banner.Show("TeamTitle", "TeamGoal");

    public void StartFight()
    {
        SkillCharge.Initialize(UnitManager.Instance.Player);
        _banner.ShowFight();
        Enabled = true;
    }

    public void EndFight()
    {
        Enabled = false;
        SkillCharge.Initialize(null);
        // Hidden by hand, because OnFrame no longer runs to do it.
        _matchTime.SceneObject.SetActive(false);
    }

    public void OnClickExitClose() => _exitConfirm.Close();

    public void ShowResult(bool isVictory, GameManagerTeamPVP.PlayerData mvp, int winAmount, int mvpAmount) =>
        _result.Show(isVictory, mvp, winAmount, mvpAmount, leave: Mode.SetGameExit);

    protected override void OnCreated()
    {
        base.OnCreated();
        _exit.Clicked += _exitConfirm.Open;
        _exitConfirm.Confirmed += () => Mode.SetGameExit();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        _remainTime.Value = Mode.RemainTimePercent;
        // The countdown shows only while the end time lies ahead: an end at 100 with the clock at
        // 97 shows 3 seconds, and at 100 the label goes.
        var left = TimeSpan.FromSeconds(Mode.EndMatchTime - Clock.Time);
        _matchTime.SceneObject.SetActiveEx(left > TimeSpan.Zero);
        _matchTime.SetSeconds(left);
    }
}
