/*
 * Drives the hero popup through buying, borrowing, selecting and the level-up gift, and reads the
 * results from the account, the stage hero and the texts on screen. The tests share one veteran
 * game per test instance, and the constructor fixes the prices that their sums rest on. A choice
 * made in the popup reaches the stage when the popup closes, so tests look at the hero before and
 * after closing. Several relaunch the game, with or without time away, to see what was saved or
 * has expired.
 */
using Quorvane.Game.Tests.Data;

namespace Quorvane.Game.Tests.UI.Characters;

public sealed class CharacterPopupTests : OfferTest, IDisposable
{
    // Two heroes sold for gems, and two with trials: the viking's short time costs gems, the monk's is a shop row.
    private const int Vampire = 3;
    private const int Viking = 4;
    private const int Wizard = 5;
    private const int Monk = 14;

    private readonly TestGame _game = Veteran();

    public CharacterPopupTests() => SetPrices();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_hero_has_a_row_with_its_portrait_name_and_ability()
    {
        Open(_game, "Character");
        foreach (var id in Enumerable.Range(1, 18))
        {
            var images = _game.HeroRow(id).SceneObject.GetAllInChildren<Image>();
            Assert.Single(images, image => image.Sprite?.Name == $"Character_S{id}");
            Assert.True(Shows(_game, $"CharacterName{id}") && Shows(_game, $"CharacterAbility{id}"));
        }

        CloseToRest(_game);
    }

    [Fact]
    public void A_hero_is_paid_for_once_and_takes_the_stage_when_the_popup_closes()
    {
        _game.SetGems(150);
        Open(_game, "Character");
        // Of the 150 gems the double press must spend 100 just once. The 50 left cannot meet the
        // vampire's price of 100, so the next click must change nothing.
        DoubleClick(_game, "Buy", _game.HeroRow(Wizard));
        _game.Click("Buy", _game.HeroRow(Vampire));
        Assert.Equal(50, Wallet.Gem.Value);
        Assert.False(Heroes.HasCharacter(Vampire));

        _game.Click("Select", _game.HeroRow(Wizard));
        Assert.Equal(1, Heroes.SelectCharacter);
        // The old hero is kept so that the test can wait for it to leave the stage: a change of
        // hero puts a new object there, and the saved selection stays at 1 until the popup closes.
        var before = _game.Hero;
        _game.Click("Close");
        _game.PlayUntil(() => !before.IsLive());
        _game.PlayUntilMainStage();
        Assert.Equal(Wizard, _game.Hero.UnitTable.ID);
        _game.PlayUntil(() => ApplicationManager.Instance.AreGatesAtRest);

        // Selection and gems are read again after a relaunch, which shows that both were saved.
        Relaunch(_game);
        Assert.Equal((Wizard, 50), (Heroes.SelectCharacter, Wallet.Gem.Value));
    }

    [Fact]
    public void Going_back_to_the_first_choice_keeps_the_stage_and_a_new_ability_works_at_once()
    {
        const int spina = (int)CharacterTable.Type.Spina;
        var spinaRow = Tables.RequireTable<CharacterTable>(spina);
        _game.SetGems(spinaRow.Gem.Value);
        var hero = _game.Hero;
        Open(_game, "Character");
        _game.Click("Buy", _game.HeroRow(spina));
        _game.Click("Select", _game.HeroRow(spina));
        _game.Click("Select", _game.HeroRow(1));
        // Buying a hero does not hand its skill to the one on stage yet. That happens on closing,
        // and to the same hero object, since the choice went back to hero 1.
        Assert.Null(hero.HasOwnedSkill(spinaRow.SkillID));

        CloseToRest(_game);
        _game.Play(3);
        Assert.Same(hero, _game.Hero);
        Assert.NotNull(hero.HasOwnedSkill(spinaRow.SkillID));
    }

    [Fact]
    public void A_trial_is_free_once_and_its_gem_price_leaves_no_other_hero_on_sale_too_cheaply()
    {
        _game.SetGems(110);
        Open(_game, "Character");
        _game.Click("Recruit", _game.HeroRow(Viking));
        DoubleClick(_game, "TakeShort");
        Assert.Equal(110, Wallet.Gem.Value);
        Assert.Equal(1, Heroes.GetCharacterData(Viking).RemainOwnTime.TotalHours, 0.01);

        // Two hours away outlast the one free hour, so the viking is on offer again, now without
        // the free trial.
        Relaunch(_game, away: TimeSpan.FromHours(2));
        // Prices are set again after the relaunch because the sums below depend on them.
        SetPrices();
        Open(_game, "Character");
        var row = _game.HeroRow(Viking);
        var neighbour = World.FindAll<UIPopupCharacterItem>().Single(item => item.Character.ID == Wizard);
        _game.Click("Recruit", row);
        Assert.False(HasButton("TakeShort"));
        // The viking costs 30 once, 110 - 30 = 80, which is too little for the wizard at 100. A
        // second charge would leave 50.
        DoubleClick(_game, "Buy");
        _game.Click("Buy", neighbour);

        Assert.Equal(80, Wallet.Gem.Value);
        Assert.True(Heroes.HasCharacter(Viking));
        Assert.False(Heroes.HasCharacter(Wizard));
        CloseToRest(_game);
    }

    [Theory]
    [InlineData("TakeShort")]
    [InlineData("TakeLong")]
    [InlineData("TakeForever")]
    public void Below_the_trials_level_the_panel_grants_its_shop_rows(string button)
    {
        var trial = Tables.RequireTable<CharacterTrialTable>(Monk);
        // One level above the player's own puts the trial out of reach, and the panel then sells
        // the shop rows.
        trial.Level = ExpManager.Instance.Level + 1;
        var row = button switch
        {
            "TakeShort" => trial.ShopTable1!,
            "TakeLong" => trial.ShopTable2!,
            _ => trial.ShopTablePermanent!,
        };
        // A limit of 5 leaves room for a second purchase, so a count of 1 shows that the double
        // press itself bought once.
        row.BuyLimit = new(5);
        Open(_game, "Character");
        _game.Click("Recruit", _game.HeroRow(Monk));
        _game.Click("Close", World.Find<UICharacterTrialPanel>());
        Assert.False(HasButton(button));

        _game.Click("Recruit", _game.HeroRow(Monk));
        DoubleClick(_game, button);
        var owned = Heroes.GetCharacterData(Monk);
        // The row's time is in hours, and 0 is expected for the row that grants the hero for good.
        Assert.Equal(row.Time.Value, owned.IsPermanent ? 0 : owned.RemainOwnTime.TotalHours, 0.01);
        Assert.Equal((Monk, 1), (owned.ID, ShopSave.GetBuyCount(row.ID)));
    }

    [Fact]
    public void A_borrowed_hero_counts_down_and_turns_back_into_an_offer()
    {
        Heroes.AddCharacter(Viking, hours: 1);
        // 3520 of the 3600 seconds pass while away. The 80 left read as "1 min", so minutes are
        // rounded down.
        Relaunch(_game, away: TimeSpan.FromSeconds(3600 - 80));
        Open(_game, "Character");
        var row = _game.HeroRow(Viking);
        Assert.Contains("Left: 1 min", _game.Texts);

        _game.PlayUntil(() => _game.Texts.Contains("Left: 5 s"), 80);
        Assert.True(HasButton("Select", row));
        // Six seconds from "5 s" lead just past the end of the loan.
        _game.Play(6);
        Assert.True(HasButton("Recruit", row));
    }

    [Fact]
    public void The_level_up_gift_is_paid_once()
    {
        var (isBlazeStone, count) = (Account.AccountPlaying.IsBlazeStone, Account.AccountPlaying.RewardCount.Value);
        // With each trial's level out of reach, the notice has to come from the gift and must go
        // once it is taken.
        Tables.GetTableArray<CharacterTrialTable>().ToList().ForEach(trial => trial.Level = int.MaxValue);
        Assert.True(_game.Feature("Character").HasNotice);
        Open(_game, "Character");
        DoubleClick(_game, "TakeLevelReward");

        Assert.Equal(isBlazeStone ? (0, count, 0) : (count, 0, 0), Purse);
        Assert.False(_game.Feature("Character").HasNotice);
        CloseToRest(_game);
    }

    [Fact]
    public void A_fallen_hero_cannot_be_changed()
    {
        // The wizard is given first so that its row carries Select. The fallen hero on stage is
        // then what stops the change.
        Heroes.AddCharacter(Wizard, hours: 0);
        _game.Kill(_game.Hero);
        Open(_game, "Character");
        _game.Click("Select", _game.HeroRow(Wizard));

        Assert.True(Shows(_game, "CantChangeCharacter"));
        Assert.Equal(1, UIPopupCharacter.Instance.SelectCharacter);
    }

    private static void SetPrices()
    {
        TestTables.Edit<CharacterTable>(Vampire, row => row.Gem = new(100));
        TestTables.Edit<CharacterTable>(Wizard, row => row.Gem = new(100));
        TestTables.Edit<CharacterTrialTable>(Viking, row => (row.Level, row.Gem) = (1, new(30)));
    }
}
