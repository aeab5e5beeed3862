/*
 * Drives the boss royal screen from the mode's manager and the hero. OnCreated wires the buttons
 * and leaves the view disabled; Initialize hides the spare ranking rows and enables it. From then
 * on OnFrame pulls the time, the ranking and the hero's health each frame, while single events
 * such as a skill offer, a death or the result are pushed in through the public methods and passed
 * on to the child views.
 */
namespace Quorvane.Game.UI;

/// <summary>The screen of the boss royal: the live ranking above the fight, the hero's growth below it.</summary>
[PrefabPath("UIGame")]
public sealed partial class UIGameBossRoyal : UIMainSingleton<UIGameBossRoyal>
{
    private const float LowHPShare = 0.31f;
    private const int HurrySeconds = 10;
    private const int SkillsInOneRow = 10;
    private const float FallenSkillAlpha = 0.1f;

    private static GameManagerBossRoyal Mode => GameManagerBossRoyal.Instance;

    private static MyPlayer Hero => UnitManager.Instance.Player!;

    public void Initialize()
    {
        for (var i = 0; i < _rankItems.Length; i++)
        {
            // With four fighters, rows 4 and 5 are switched off. UpdateRank loops over the same
            // count, which therefore must not exceed the number of rows.
            _rankItems[i].SceneObject.SetActive(i < Mode.GetRankDataCount());
        }

        UpdateGem(animation: false);
        Enabled = true;
    }

    public void StartFight() => _banner.ShowFight("RoyalGoal");

    public void EndFight() => _banner.Show("ModeTimeUp");

    public void OnClickExitClose() => _exitConfirm.Close();

    public void OnClickRewardClose() => _rewards.Close();

    public void UpdateGem(bool animation) =>
        _gem.SetNumber(AccountManager.Instance.AccountSaveGame.Gem.Value, animation);

    /// <summary>Offers the first two of the skills, unless the last offer is still open.</summary>
    public void GrowthEvent(IReadOnlyList<SkillTable> skills) => _growthEvent.Open(skills);

    public void CloseGrowthEvent() => _growthEvent.Close();

    /// <summary>May be called for as long as the hero lies; only the first call of a death counts.</summary>
    public void PlayerDeath() => _revive.PlayerDeath();

    /// <inheritdoc cref="UIBossRoyalRevive.ClosePlayerDeath"/>
    public void ClosePlayerDeath(bool isStageClear) => _revive.ClosePlayerDeath(isStageClear);

    /// <summary>
    /// The way out is handed over as a callback, so the rewards view needs no knowledge of the
    /// mode.
    /// </summary>
    public void ShowResult(int rank, BossRoyalRewardTable rewardTable, bool isBonus) =>
        _rewards.ShowResult(rank, rewardTable, isBonus, leave: Mode.SetGameExit);

    public void UpdatePlayerRoyalSkill()
    {
        var skills = Hero.GetBossRoyalSkills().ToList();
        // Up to 10 skills keep ten columns. Beyond that they are split over two rows, with the odd
        // one in the first: 11 skills give (11 + 1) / 2 = 6 columns, so rows of 6 and 5.
        _skillGrid.Columns = skills.Count <= SkillsInOneRow ? SkillsInOneRow : (skills.Count + 1) / 2;
        // Must come before the loop, which needs an item at each index. Items whose skill and
        // level are unchanged return early from SetSkill, so only the new or raised ones animate.
        _skillItems.Resize(skills.Count);
        foreach (var (index, skill) in skills.Index())
        {
            _skillItems[index].SetSkill(skill);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _exit.Clicked += _exitConfirm.Open;
        // The lambda looks Mode up at the click, not when the screen is created.
        _exitConfirm.Confirmed += () => Mode.SetGameExit();
        _reward.Clicked += _rewards.Open;
        // OnFrame reads the mode and the hero, so it has to wait until Initialize.
        Enabled = false;
    }

    protected override void OnFrame()
    {
        UpdateTime();
        UpdateRank();
        UpdateLowHP();
        _playerHP.Follow(Hero.GetHPPercent());
        // Written in both directions each frame, so the icons return to full strength as soon as
        // the countdown is over.
        _skillCanvasGroup.Alpha = _revive.IsCountingDown ? FallenSkillAlpha : 1;
    }

    private void UpdateRank()
    {
        for (var i = 0; i < Mode.GetRankDataCount(); i++)
        {
            _rankItems[i].UpdateData(Mode.GetRankData(i));
        }
    }

    /// <summary>
    /// A fallen hero has a low share too, so the check for life is what clears the warning on
    /// death. The bound is exclusive: a share of 0.30 lights it, 0.32 does not.
    /// </summary>
    private void UpdateLowHP() =>
        _lowHPVignette.SceneObject.SetActiveEx(Hero.IsAlive && Hero.GetHPPercent() < LowHPShare);

    private void UpdateTime()
    {
        // Fractions are dropped before the split: 75.9 s becomes 75 and shows as 1 minute 15. The
        // clock turns red once it reads 9.
        var seconds = (int)Mode.GetRemainTime();
        _remainTime.SetClock(seconds / 60, seconds % 60);
        _remainTime.Color = seconds < HurrySeconds ? Palette.Red : Color.White;
        _growthTime.Value = Mode.GrowthProgress;
    }
}
