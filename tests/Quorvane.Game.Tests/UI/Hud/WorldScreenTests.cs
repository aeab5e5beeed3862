/*
 * Checks the main game screen: health and boss bars, the buttons that open features, the board
 * buttons, counters, accents, notice dots and timers. Most state is set straight on the managers
 * and save objects, after which a test plays some game time or calls the screen's own Update
 * method and reads the result. TestTables replaces prices and unlock levels where a test depends
 * on exact numbers. Features appear only from certain levels, so tests that need them raise the
 * level first, often to 99. Button throws when a button is absent, and that is how a locked
 * feature is recognised.
 */
using static Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.UI.Hud;

public sealed class WorldScreenTests : IDisposable
{
    private readonly TestGame _game = TestGame.WithBoard([]);

    private static AccountManager Accounts => AccountManager.Instance;

    private static UIGameWorld Screen => UIGameWorld.Instance;

    private static UITrailingBar[] Bars => [.. Screen.SceneObject.GetAllInChildren<UITrailingBar>()];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_living_hero_keeps_a_sliver_and_the_trail_slides_down_in_game_time_but_jumps_up()
    {
        var bar = Assert.Single(Bars);
        // One health point would round to an empty bar, but the bar stops at 0.01 as long as the
        // hero lives. The trail is still on its way down after half a second.
        _game.Hero.SetHP(1);
        _game.Play(0.5);
        Assert.Equal(0.01f, bar.Value);
        Assert.InRange(bar.Trail, 0.5f, 0.95f);

        var trail = bar.Trail;
        // An open message halts game time, so a second of play must not move the trail.
        UIPopupMessage.Instance.OpenPopup("Paused");
        _game.Play(1);
        Assert.Equal(trail, bar.Trail, 0.001f);

        _game.Hero.SetHP(_game.Hero.GetMaxHP());
        _game.Step();
        Assert.Equal((1, 1), (bar.Value, bar.Trail));
    }

    [Fact]
    public void The_boss_bar_stands_in_for_the_kill_bar_until_the_next_stage()
    {
        // An armed hero could hurt the bosses and spoil the exact half measured below.
        _game.Disarm();
        _game.SummonBosses();
        LevelManager.Instance.BossMonsters.ForEach(boss => boss.SetHP(boss.GetMaxHP() / 2));
        _game.Step();
        Assert.Equal(0.5f, Bars[0].Value, 0.01f);

        // The copy keeps the loop valid even if a kill takes its boss out of BossMonsters.
        LevelManager.Instance.BossMonsters.ToList().ForEach(_game.Kill);
        _game.PlayUntil(() => _game.Texts.Contains("Stage 2"));
        Assert.Single(Bars);

        // The stage text must change with the language at once, with no step of the game in
        // between.
        Localization.Instance.ChangeLanguage(Language.German);
        Assert.Contains("Etappe 2", _game.Texts);
    }

    [Fact]
    public void Reaching_a_level_announces_only_the_first_feature_and_loading_one_announces_none()
    {
        // Two features share level 4, which sets up the case where only one may be announced, and
        // PVP at 5 stays just out of reach.
        TestTables.Set(AutoMergeUnlockLevel, 2);
        TestTables.Set(InfinityTowerUnlockLevel, 4);
        TestTables.Set(WeaponTowerUnlockLevel, 4);
        TestTables.Set(PVPUnlockLevel, 5);
        Assert.Throws<InvalidOperationException>(() => _game.Button("AutoMerge"));

        // SetLevel stands for loading a level: the button appears, but no announcement does.
        // LevelUpTo below is the way that announces.
        ExpManager.Instance.SetLevel(2);
        Assert.NotNull(_game.Button("AutoMerge"));
        Assert.False(UIPopupUnlock.HasInstance);

        _game.LevelUpTo(4);
        Assert.Contains("Infinity Tower", _game.Texts);
        // Both towers unlock together, yet a single "NEW" is shown, for the Infinity Tower. The
        // other one just gets its button.
        Assert.Single(_game.Texts, "NEW");
        Assert.NotNull(_game.Button("WeaponTower"));
        Assert.Throws<InvalidOperationException>(() => _game.Button("PVP"));
        Assert.True(_game.Feature("Character").HasNotice);

        _game.Play(4);
        Assert.DoesNotContain("LEVEL UP!", _game.Texts);
        Assert.False(UIPopupUnlock.HasInstance);
    }

    [Fact]
    public void Each_button_opens_its_popup_but_the_starting_sword_has_no_tower()
    {
        ExpManager.Instance.SetLevel(99);
        _game.Play(0.5);
        // The level is high enough for this button, so it is the starting sword that keeps the
        // popup shut. Weapon 101, equipped next, lets the same button work in the loop.
        _game.Click("WeaponTower");
        Assert.False(UIPopupWeaponTower.HasInstance);

        _game.EquipWeapon(101);
        (string Button, Func<bool> IsOpen)[] doors =
        [
            ("Character", () => UIPopupCharacter.HasInstance), ("Checkin", () => UIPopupDailyCheckin.HasInstance),
            ("StageReward", () => UIPopupStageReward.HasInstance), ("Shop", () => UIPopupShop.HasInstance),
            ("Ranking", () => UIPopupRankTranscend.HasInstance), ("AutoMerge", () => UIPopupAutoMerge.HasInstance),
            ("InfinityTower", () => UIPopupInfinityTower.HasInstance), ("PVP", () => UIPopupPVP.HasInstance),
            ("WeaponTower", () => UIPopupWeaponTower.HasInstance), ("Soul", () => UIPopupSoul.HasInstance),
            ("Upgrade", () => UIPopupUpgrade.HasInstance),
        ];
        foreach (var (button, isOpen) in doors)
        {
            _game.Click(button, Screen);
            _game.PlayUntil(isOpen, what: $"through {button}");
            // Clears the popup just opened, so that it cannot cover the next button.
            UIManager.Instance.ProcessRestart();
        }
    }

    [Fact]
    public void A_board_button_first_turns_the_board_and_only_then_spends_a_stone()
    {
        var (embers, save) = (EmberStoneManager.Instance, Accounts.AccountSaveGame);
        // Adding the difference leaves exactly one stone whatever the game began with. The blaze
        // stones are likewise emptied and set to one.
        embers.AddEmberStone(1 - embers.EmberStoneCount);
        save.UseBlazeStone(save.BlazeStone.Value);
        save.AddBlazeStone(1);

        // Each button is pressed three times: the first press only turns the board, the second
        // spends the one stone, and the third finds none left and changes nothing. The numbers are
        // the seeds and weapons expected after each press.
        foreach (var (button, seeds, weapons) in (ReadOnlySpan<(string, int, int)>)[
            ("AddWeapon", 0, 0), ("AddWeapon", 0, 1), ("AddWeapon", 0, 1),
            ("AddSeed", 0, 1), ("AddSeed", 1, 1), ("AddSeed", 1, 1)])
        {
            _game.Click(button);
            Assert.Equal((seeds, weapons), (_game.Board.Count, _game.Smithy.Count));
            Assert.Equal(1 - seeds, embers.EmberStoneCount);
            Assert.Equal(1 - weapons, save.BlazeStone.Value);
            // Checked after every press, because the board's own points must stay under the
            // buttons whichever way the board is turned.
            AssertOnButton(Screen.SeedButtonPosition, "AddSeed");
            AssertOnButton(Screen.SmithButtonPosition, "AddWeapon");
        }

        // Projects the board point onto the screen and allows less than one unit between it and
        // the centre of the button.
        void AssertOnButton(Vector3 boardPoint, string button) =>
            Assert.True(Vector2.Distance(TestGame.OnScreen(boardPoint), _game.Button(button).Rect.ScreenCenter) < 1);
    }

    [Fact]
    public void Holding_the_seed_button_fills_the_area_and_then_keeps_the_stones()
    {
        var room = TableManager.Instance.GetSystemValueInt(MaxSeedSpawnCount);
        // Three stones more than the area has room for, so what ends the spawning is the full area
        // and not an empty purse.
        EmberStoneManager.Instance.AddEmberStone(room + 3 - EmberStoneManager.Instance.EmberStoneCount);
        _game.Press(_game.Button("AddSeed").Rect.ScreenCenter);
        _game.PlayUntil(() => SeedManager.Instance.IsSeedFull);
        // The button stays held for another second after the area is full, when a stone could
        // still be wasted.
        _game.Play(1);
        _game.Release();

        Assert.Equal((room, 3), (_game.Board.Count, EmberStoneManager.Instance.EmberStoneCount));
    }

    /// <summary>
    /// Nine stones are enough for the hint and eight are not. Reaching level 2 ends it even with
    /// the stones still there.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void A_newcomer_with_stones_to_spend_is_pointed_at_the_seed_button(int stones, bool isPointed)
    {
        EmberStoneManager.Instance.AddEmberStone(stones - EmberStoneManager.Instance.EmberStoneCount);
        var highlight = _game.Button("AddSeed").SceneObject.GetInParents<UIBoardButton>()!.Highlight;
        _game.Play(3);
        Assert.Equal(isPointed, ShowsWithin(seconds: 5));

        ExpManager.Instance.SetLevel(2);
        _game.Play(3);
        Assert.False(ShowsWithin(seconds: 5));

        // Plays up to the given seconds and looks once after each. Any stops at the first
        // sighting, so the call also moves the game on by a varying time.
        bool ShowsWithin(int seconds) => Enumerable.Range(0, seconds).Any(_ =>
        {
            _game.Play(1);
            return highlight.SceneObject.IsActive;
        });
    }

    [Fact]
    public void A_counter_rolls_to_its_new_amount()
    {
        var before = Accounts.AccountSaveGame.Gold.Value;
        Accounts.AccountSaveGame.AddGold(5000 - before);
        _game.Play(0.5);
        Assert.DoesNotContain("5,000", _game.Texts);
        // The roll has had 1.1 seconds by now, against 0.5 at the check before, when the final
        // amount must not yet show.
        _game.Play(0.6);
        Assert.Contains("5,000", _game.Texts);
    }

    [Fact]
    public void The_accents_light_at_exactly_the_price_of_the_next_step()
    {
        // With attack at level 4 the next step would cost 5 x 100, but MaxCost holds it at 250.
        // The next soul step costs 2 x 300 = 600, well under its own cap.
        TestTables.Replace<UpgradeTable>(
            "ID,Category,Type,Value,MaxLevel,Gem,Gold,MaxCost",
            "1,Upgrade,APRate,2,9,0,100,250",
            "2,Upgrade,HPRate,2,9,1,0,1",
            "10,SoulUpgrade,APRate,1,50,0,300,9000");
        var save = Accounts.AccountSaveGame;
        save.UseGold(save.Gold.Value);
        Accounts.AccountSaveUpgrade.SetUpgradeLevel(1, 4);
        Accounts.AccountSaveSoul.SetSoulLevel(100, 1);

        // Each accent is tried one coin below its price and exactly at it: 249 and 250 for
        // upgrades, 599 and 600 for souls.
        foreach (var (gold, upgrade, soul) in (ReadOnlySpan<(int, bool, bool)>)[
            (249, false, false), (250, true, false), (599, true, false), (600, true, true)])
        {
            save.AddGold(gold - save.Gold.Value);
            Assert.Equal((upgrade, soul), (IsAccented("Upgrade"), IsAccented("Soul")));
        }

        save.UseGold(600);
        // With the gold gone again, soul stones for one box are enough to light the accent.
        save.AddSoulStone(TableManager.Instance.SoulBoxCost);
        Assert.True(IsAccented("Soul"));
    }

    [Fact]
    public void The_soul_accent_follows_the_gems_when_souls_are_priced_in_gems()
    {
        TestTables.Replace<UpgradeTable>("ID,Category,Type,Gem,Gold,MaxCost", "10,SoulUpgrade,APRate,200,0,9000");
        var save = Accounts.AccountSaveGame;
        Accounts.AccountSaveSoul.SetSoulLevel(100, 1);
        // The next soul step costs 2 x 200 = 400 gems. One gem short stays dark, and the 5000 gold
        // added next must not make up for it.
        save.AddGem(399 - save.Gem.Value);
        save.AddGold(5000);
        Assert.False(IsAccented("Soul"));

        save.AddGem(1);
        Assert.True(IsAccented("Soul"));
    }

    /// <summary>
    /// A tick of 0 means that no reward was ever taken and gives no dot. A reward taken a day ago
    /// gives one, and one taken today does not.
    /// </summary>
    [Fact]
    public void The_arena_has_a_dot_for_the_daily_reward_only_once_one_has_ever_been_taken()
    {
        var now = Accounts.ServerTime.Now;
        ExpManager.Instance.SetLevel(99);
        foreach (var (taken, hasDot) in (ReadOnlySpan<(long, bool)>)[
            (0, false), (now.AddDays(-1).Ticks, true), (now.Ticks, false)])
        {
            Accounts.AccountSaveTower.SetPVPDailyRewardTick(taken);
            Screen.UpdatePVPRewardNotice();
            Assert.Equal(hasDot, _game.Feature("PVP").HasNotice);
        }
    }

    [Theory]
    [InlineData(QuestTable.QuestType.UsePostionSeed, true)]
    [InlineData(QuestTable.QuestType.EquipWeapon, false)]
    public void A_throwing_quest_points_at_the_board_if_its_area_is_in_view_and_else_at_its_button(
        QuestTable.QuestType quest, bool isInView)
    {
        // Past the first level, and past its own hint at the seed button.
        ExpManager.Instance.SetLevel(2);
        _game.Play(3);
        Screen.ShowHighlight(quest);

        Assert.Equal(isInView, SeedStage.Instance.FocusArrow.IsActive);
        // The two pointers exclude each other: either the arrow on the board is active, or exactly
        // one highlight is on the screen.
        Assert.Equal(isInView ? 0 : 1, Screen.SceneObject.GetAllInChildren<UIHighlight>().Count);
    }

    [Fact]
    public void A_track_has_a_dot_while_its_free_side_or_its_owned_pass_has_something_left()
    {
        var (save, tower) = (Accounts.AccountSaveGame, Accounts.AccountSaveTower);
        ExpManager.Instance.SetLevel(99);
        // Stage level 2 means that stage 1 is behind the player, which leaves one reward to claim.
        Check("StageReward", Screen.UpdateStageRewardNotice, () => save.SetStageLevel(2),
            () => save.SetStageLevelReward(1), () => save.SetStagePass(1));
        Check("InfinityTower", Screen.UpdateInfinityTowerRewardNotice, () => tower.SetInfinityClearLevel(1),
            () => tower.SetInfinityLevelReward(1), () => tower.SetInfinityPass(1));
        Check("WeaponTower", Screen.UpdateWeaponTowerRewardNotice, () => tower.SetWeaponClearLevel(300, 1),
            () => tower.SetWeaponLevelReward(300, 1), () => tower.SetWeaponPass(1));
        Check("PVP", Screen.UpdatePVPRewardNotice, () => tower.SetPVPWinCount(1),
            () => tower.SetPVPWinReward(1), () => tower.SetPVPPass(1));

        // Runs the four steps in turn on the same save, each building on the last. Nothing cleared
        // gives no dot, a cleared level gives one, claiming the free reward removes it, and buying
        // the pass brings it back for the pass's own reward. ToArray makes the steps run in that
        // order, once each.
        void Check(string button, Action refresh, Action clear, Action claim, Action buyPass) => Assert.Equal(
            [false, true, false, true],
            new[] { refresh, clear, claim, buyPass }.Select(step =>
            {
                step();
                refresh();
                return _game.Feature(button).HasNotice;
            }).ToArray());
    }

    /// <summary>
    /// Smaller units are dropped, not rounded: 2 hours 30 minutes reads "2h".
    /// </summary>
    [Theory]
    [InlineData(24, 0, "1d")]
    [InlineData(2, 30, "2h")]
    [InlineData(0, 1, "1m")]
    public void Running_auto_merge_shows_its_largest_unit_and_cannot_be_pressed(int hours, int minutes, string text)
    {
        ExpManager.Instance.SetLevel(99);
        Assert.True(_game.Feature("AutoMerge").HasNotice);
        Accounts.AccountSaveGame.AddAutoMergeTime(hours, minutes);
        _game.Play(0.5);
        Screen.UpdateAutoMerge();

        Assert.Contains(text, _game.Texts);
        Assert.False(_game.Button("AutoMerge").Interactable);
        Assert.False(_game.Feature("AutoMerge").HasNotice);
    }

    [Fact]
    public void A_cat_stone_counts_down_behind_a_popup_and_leaves_the_others_when_it_runs_out()
    {
        // The parameter is a length in minutes, and the timer has no hours, so 125 minutes read
        // "125:00".
        TestTables.Put<CatStoneTable>("ID,Type,Parameter", "31,Exp,1", "33,Gem,125");
        Accounts.AccountSaveUpgrade.AddCatStone(TableManager.Instance.RequireTable<CatStoneTable>(31));
        Accounts.AccountSaveUpgrade.AddCatStone(TableManager.Instance.RequireTable<CatStoneTable>(33));
        Assert.Equal(["01:00", "125:00"], Timers());

        UIPopupMessage.Instance.OpenPopup("Paused");
        // After 63 seconds the one-minute stone is gone and the other is near 123:57. The check
        // leaves out the last digit to allow for a second either way. Unlike the health bar's
        // trail, these timers run on behind a message.
        _game.Play(63);
        Assert.StartsWith("123:5", Assert.Single(Timers()));

        // Picks out timers by their colon, so no other text on the screen may contain one.
        IEnumerable<string> Timers() => _game.Texts.Where(text => text.Contains(':'));
    }

    private bool IsAccented(string button) =>
        _game.Feature(button).SceneObject.GetAllInChildren<UIRect>().Exists(part => part.SceneObject.Name == "Accent");
}
