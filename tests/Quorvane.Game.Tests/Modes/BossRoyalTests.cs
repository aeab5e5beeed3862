/*
 * Plays boss matches from start to prize and checks the ranking, the skill cards, the gems, the
 * revivals and the text on the cards. Match enters the mode with fixed prices and exactly 30 gems,
 * and MatchWithSkills narrows the card skills on top of that. Tests then drive the game by clicks
 * and by played time, and OfferedCards waits until a choice can be read. Wallet, TestTables and
 * the mode's instance are shared static state, so they are set up inside Match before the mode
 * begins.
 */
using Quorvane.Game.Tests.Data;
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Tests.Modes;

public sealed class BossRoyalTests : SideModeTest
{
    private const int Gems = 30;
    private const int Might = 30001;

    /// <summary>Enough skills that two draws in a row seldom offer the same pair.</summary>
    private static readonly int[] Skills = [Might, 30002, 30003, 30004, 30005, 30006, 30007, 30008, 30009, 30010];

    /// <summary>A spin of the cards takes half a second, and then some.</summary>
    private const int SpinFrames = 36;

    private static GameManagerBossRoyal Mode => GameManagerBossRoyal.Instance;

    /// <summary>
    /// The hero stands on the friendly side too, and the type filter leaves it out.
    /// </summary>
    private static IEnumerable<Rival> Rivals => Side(Team.Friendly).OfType<Rival>();

    [Fact]
    public void Everyone_fights_at_the_heros_strength_and_the_ranking_follows_the_damage()
    {
        using var game = Match(game => game.SaveHero(level: 20, weaponID: 107, 20006));
        Assert.Equal(5, Rivals.Count());
        Assert.All(Rivals, rival => Assert.Equal((20, 7), (rival.GetLevel(), rival.Weapon!.Grade)));
        Assert.Empty(game.Hero.Weapon!.SeedSkills);

        CombatManager.Instance.AttackSoulDamage(game.Hero, game.Enemies[0], 1000);
        game.Play(30);
        // Six places: the hero and the five rivals.
        var ranks = Enumerable.Range(0, 6).Select(Mode.GetRankData).ToList();
        Assert.All(ranks, rank => Assert.True(rank.Damage > 0));
        Assert.All(Rivals, rival => Assert.NotEmpty(rival.GetBossRoyalSkills()));
        var own = ranks.Single(rank => rank.IsMine);
        // Soul damage is part of the total, so it must be above zero and still leave room for the
        // hero's ordinary blows.
        Assert.InRange(own.SoulDamage, 1, own.Damage - 1);

        // The last in rank gets more damage than the others can reach. The same rank object must
        // then stand at index 0, so the entries are reordered and not replaced.
        Mode.AddBossDamage(ranks[^1].Player, 100_000_000, isSoul: false);
        game.Play(1.1);
        Assert.Same(ranks[^1], Mode.GetRankData(0));
    }

    [Fact]
    public void The_boss_takes_a_tenth_never_weakens_and_hits_critically_more_often_as_time_passes()
    {
        using var game = Match(_ => TestTables.Set(Constant.BossRoyalPlayTime, 20));
        var boss = Assert.IsType<MonsterBossRoyal>(game.Enemies[0]);
        var damage = 7;

        // A tenth of 7 is 0.7, yet 1 is expected, so a small blow is not cut to nothing.
        boss.PreTakeDamageBuff(game.Hero, ref damage, null);
        // Even a billion of true damage must leave the boss at full health, which the next
        // assertion reads.
        CombatManager.Instance.AttackTrueDamage(game.Hero, boss, 1_000_000_000);

        Assert.Equal((1, boss.GetMaxHP(), 0), (damage, boss.GetHP(), boss.GetCriticalRate()));
        Assert.Equal(game.Hero.GetMaxHP() / 10.0, boss.GetAP(), tolerance: 1);
        game.Play(8.5);
        Assert.Equal(0.2, boss.GetCriticalRate(), tolerance: 0.001);
    }

    /// <summary>
    /// The two reward rows give 20 for first place and 5 for sixth. The 80 in the last case is four
    /// times the first prize, through the bonus skill and the advertisement together.
    /// </summary>
    [Theory]
    [InlineData(1, false, "Claim", 20)]
    [InlineData(6, false, "Claim", 5)]
    [InlineData(1, true, "PlayAd", 80)]
    public void The_place_decides_the_prize_which_is_paid_once(int place, bool hasBonus, string button, int stones)
    {
        using var game = Match(_ =>
        {
            TestTables.Set(Constant.BossRoyalPlayTime, 2);
            TestTables.Put<BossRoyalRewardTable>("ID,SoulStone", "1,20", "6,5");
        });
        var before = Wallet.SoulStone.Value;
        // The comparison groups as (unit == hero) == (place == 1). For place 1 it picks the hero
        // alone; for place 6 it picks everyone but the hero, who then comes last.
        Side(Team.Friendly).Where(unit => unit == game.Hero == (place == 1))
            .ForEach(unit => Mode.AddBossDamage(unit, 1_000_000, isSoul: false));
        if (hasBonus)
        {
            game.Hero.AddBossRoyalSkill(SkillRewardBoost.SkillID);
        }

        // The place counts for a hero who lies fallen at the end, and an open panel is no way around the result.
        game.Click("UI_IconGift");
        game.WipeOut(Team.Friendly);
        game.Play(5.5);
        // A press near the corner of the screen must not dismiss the result, so the place is
        // looked for after it.
        game.Click(new Vector2(5, 5));
        Assert.True(Shows(game, $"RoyalPlace{place}"));
        // The button is pressed again while the curtain falls, so the exact sum checked below also
        // proves that the prize is paid once.
        ClickRepeatedly(game, button);
        game.PlayUntilMainStage();

        Assert.Equal(before + stones, Wallet.SoulStone.Value);
        ComeBack(game);
    }

    [Fact]
    public void An_open_choice_outlasts_the_next_event_and_gems_buy_both_cards_only_while_they_last()
    {
        using var game = MatchWithSkills(Might, 30002, 30003);
        var cards = OfferedCards(game);
        // Long enough for the next two-second event to come due while the choice is still open.
        game.Play(2.1);
        Assert.Equal(cards, OfferedCards(game));

        game.Click("RoyalTakeBoth");
        Assert.Equal((Gems - 20, 2), (Wallet.Gem.Value, game.Hero.GetBossRoyalSkills().Count()));

        // The hero owns two of the only three skills, so two new cards must include at least one
        // that is owned, now offered at level 2.
        Assert.Contains(OfferedCards(game), card => card.EndsWith("Lv.2", StringComparison.Ordinal));
        // Ten gems are left of 30, and both cards cost 20.
        Assert.False(game.Button("RoyalTakeBoth").Interactable);
        game.Click("Card2");
        // Levels are summed because the second card may be a new skill or a higher level of an old
        // one; the sum is 3 either way.
        Assert.Equal((Gems - 20, 3), (Wallet.Gem.Value, game.Hero.GetBossRoyalSkills().Sum(skill => skill.Level)));
    }

    [Theory]
    [InlineData(Might, 1.25)]
    [InlineData(30002, 1.25)]
    [InlineData(30003, 1.25)]
    [InlineData(30004, 0.75)]
    [InlineData(30006, 2)]
    public void A_stat_card_that_is_taken_changes_the_hero_in_the_field(int card, double factor)
    {
        using var game = MatchWithSkills(card);
        var hero = game.Hero;
        // Reads the value that the card should change, afresh on each call. For 30004 that is what
        // remains of a blow of 100, so a factor of 0.75 means 75; for 30006 it is the number of
        // equipped weapons.
        double Stat() => card switch
        {
            Might => hero.GetAP(),
            30002 => hero.GetWeaponRotateSpeed(),
            30003 => hero.GetMoveSpeed(),
            30004 => Harm(hero, 100),
            _ => hero.SceneObject.GetAllInChildren<Weapon>(includeInactive: true).Count(weapon => weapon.IsEquipped),
        };
        // Called only to wait for the cards, so that the first reading is taken just before the
        // choice.
        OfferedCards(game);
        var before = Stat();

        game.Click("Card1");
        game.Play(1);

        Assert.Equal(factor, Stat() / before, 0.01);
    }

    /// <summary>
    /// A draw costs 5 and both cards cost 20. After the draw, 30 gems leave 25, enough for either;
    /// 24 leave 19, enough only for another draw; 5 leave nothing.
    /// </summary>
    [Theory]
    [InlineData(Gems, true, true)]
    [InlineData(24, false, true)]
    [InlineData(5, false, false)]
    public void While_the_cards_spin_the_gems_alone_decide_what_can_be_bought(
        int gems, bool canTakeBoth, bool canDraw)
    {
        using var game = MatchWithSkills(Skills);
        OfferedCards(game);
        Wallet.UseGem(Wallet.Gem.Value - gems);

        game.Click("RoyalRefresh");
        game.Play(0.2);

        // A width below full size proves that the cards are still turning when the buttons are
        // checked.
        Assert.All(Cards(), card => Assert.InRange(card.Transform.LocalScale.X, 0, 0.9));
        Assert.Equal(canTakeBoth, game.Button("RoyalTakeBoth").Interactable);
        Assert.Equal(canDraw, game.Button("RoyalRefresh").Interactable);
    }

    /// <summary>
    /// The draw takes 5 gems in each case. Both cards add 20, which makes 25, while a single card
    /// is free.
    /// </summary>
    [Theory]
    [InlineData("RoyalTakeBoth", 0.05, Gems - 25)]
    [InlineData("RoyalTakeBoth", 0.3, Gems - 25)]
    [InlineData("Card2", 0.05, Gems - 5)]
    [InlineData("Card2", 0.3, Gems - 5)]
    public void A_press_in_mid_spin_takes_the_cards_on_show_and_leaves_them_upright(
        string button, double seconds, int gemsLeft)
    {
        using var game = MatchWithSkills(Skills);
        var before = OfferedCards(game);

        game.Click("RoyalRefresh");
        game.Play(seconds);
        // Read right before the press, since these are the faces the hero must receive even if the
        // spin would soon change them.
        var shown = Faces();
        game.Click(button);

        // The faces change as the cards stand edge-on, a little under a quarter of a second into the spin.
        Assert.Equal(seconds < 0.2, shown.SequenceEqual(before));
        Assert.Equal(button == "Card2" ? [shown[1]] : shown, game.Hero.GetBossRoyalSkills().Select(Name));
        Assert.Equal(gemsLeft, Wallet.Gem.Value);
        // Waits for the next choice, whose cards must stand at full width with nothing left over
        // from the spin that was cut short.
        OfferedCards(game);
        Assert.All(Cards(), card => Assert.Equal(1, card.Transform.LocalScale.X, 0.001));
    }

    [Fact]
    public void Two_quick_draws_are_each_paid_and_shown_one_spin_at_a_time()
    {
        using var game = MatchWithSkills(Skills);
        var before = OfferedCards(game);

        // The second press comes long before the first spin would have shown its cards.
        game.Click("RoyalRefresh");
        // No frame is played between the two presses. The second press must bring the first draw
        // to view at once, which is why the faces read next already differ from those before.
        game.Click("RoyalRefresh");
        List<List<string>> shown = [Faces()];
        for (var frame = 0; frame < SpinFrames; frame++)
        {
            game.Step();
            // Only a change is noted, so the final count of two means the first draw, then the
            // second, and no other hand in between.
            if (!Faces().SequenceEqual(shown[^1]))
            {
                shown.Add(Faces());
            }
        }

        Assert.Equal((Gems - 10, 2), (Wallet.Gem.Value, shown.Count));
        Assert.NotEqual(before, shown[0]);
        Assert.All(Cards(), card => Assert.Equal(1, card.Transform.LocalScale.X, 0.001));
        game.Click("Card1");
        // The card taken is from the second draw, the last one shown.
        Assert.Equal(shown[1][0], Name(Assert.Single(game.Hero.GetBossRoyalSkills())));
    }

    [Fact]
    public void A_lone_card_may_still_be_drawn_again_or_taken_as_both_for_gems_and_then_none_is_offered()
    {
        // With a single skill in the table there is one card, and it has to stand in the middle of
        // the screen.
        using var game = MatchWithSkills(SkillRewardBoost.SkillID);
        Assert.Single(OfferedCards(game));
        Assert.False(HasButton("Card2"));
        Assert.Equal(Display.Size.X / 2, game.Button("Card1").Rect.ScreenCenter.X, 0.5);

        game.Click("RoyalRefresh");
        game.Play(0.6);
        Assert.Single(OfferedCards(game));
        Assert.False(HasButton("Card2"));
        game.Click("RoyalTakeBoth");
        // The draw cost 5 and taking both cost 20, the full price, although only one skill was to
        // be had.
        Assert.Equal((Gems - 25, 1), (Wallet.Gem.Value, game.Hero.GetBossRoyalSkills().Count()));

        // Long enough for two more events, at which nothing may be offered because the only skill
        // is already owned. The rivals, who take both cards, must not hold it twice either.
        game.Play(4.5);

        Assert.False(HasButton("RoyalRefresh"));
        Assert.All(Side(Team.Friendly), fighter => Assert.Single(fighter.GetBossRoyalSkills()));
    }

    [Fact]
    public void The_heros_row_marks_a_fall_and_a_climb_for_as_long_as_its_activator_says()
    {
        using var game = Match(_ => { });
        // The activators are indexed by rank below, so this relies on the rows being found in
        // order from first place to last.
        var activators = World.FindAll<UIGameBossRoyalRankItem>()
            .ConvertAll(row => row.SceneObject.Get<ART_ObjectActivator>()!);
        activators.ForEach(activator => Array.ForEach(activator.objects, item => item.lifeTime = 2));
        // Index 0 is the mark for a climb and index 1 the mark for a fall.
        bool[] Marks(int row) => [.. activators[row].objects.Select(item => item.sceneObjects[0].IsActive)];

        // Every rival passes the hero at once, which drops the hero to the last row.
        Rivals.ForEach(rival => Mode.AddBossDamage(rival, 1_000_000, isSoul: false));
        game.PlayUntil(() => Marks(5)[1], seconds: 1.1);
        Assert.Equal((true, false), (Mode.GetRankData(5).IsMine, Marks(5)[0]));

        Mode.AddBossDamage(game.Hero, 100_000_000, isSoul: false);
        game.PlayUntil(() => Marks(0)[0], seconds: 1.1);
        // The mark lives for 2 seconds: it must still show after 1.9 and be gone after 0.2 more.
        game.Play(1.9);
        Assert.Equal([true, false], Marks(0));
        game.Play(0.2);
        Assert.Equal([false, false], Marks(0));
    }

    [Fact]
    public void Each_fall_waits_longer_except_after_one_that_was_bought_off()
    {
        using var game = Match(_ => TestTables.Set(Constant.BossRoyalReviveTime, 2));

        // With a base of 2 seconds, the first fall lasts 2. The second is bought off and does not
        // count, so the third waits 4 seconds, as a second fall would.
        Assert.Equal(2, SecondsFallen(game), 0.1);
        game.Kill(game.Hero);
        game.Play(0.5);
        game.Click("RoyalReviveNow");
        Assert.Equal((true, Gems - 10), (game.Hero.IsAlive, Wallet.Gem.Value));
        Assert.Equal(4, SecondsFallen(game), 0.1);
        Assert.Equal(game.Hero.GetMaxHP(), game.Hero.GetHP());
    }

    /// <summary>
    /// At level 2 the first formula is 1.5 * 2 = 3. A parameter index out of range, even one too
    /// large for an int, counts as 0, so p[9]+1 gives 1. The usual precedence holds: 12 - 3 * -2 is
    /// 18 and 7 % 4 / 2 is 1.5, and a third is cut to four decimals. What cannot be worked out
    /// keeps its text with the level filled in and loses its angle brackets, while colour tags stay
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("+<p[0]*level>%", "+3%")]
    [InlineData("<color=#7DDC5A><p[1] * level></color>", "<color=#7DDC5A>2.5</color>")]
    [InlineData("<p[2]*3*100> <p[9]+1> <p[99999999999]>", "30 1 0")]
    [InlineData("<12-(level+1)*-2> <7%4/2> <1/3>", "18 1.5 0.3333")]
    [InlineData("<level/0> <(1> <1+> <1 2>", "2/0 (1 1+ 1 2")]
    [InlineData("<Pow(level,2)> <'a'+'b'>", "Pow(2,2) 'a'+'b'")]
    [InlineData("<99999999999999999999*99999999999999999999>", "99999999999999999999*99999999999999999999")]
    public void A_cards_formulas_are_arithmetic_and_nothing_else(string text, string expected) =>
        Assert.Equal(expected, SkillDescription.Fill(text, [1.5f, 1.25f, 0.1f], level: 2));

    /// <summary>
    /// A stack overflow cannot be caught in .NET and would end the whole test run, so the nesting
    /// has to be refused with null.
    /// </summary>
    [Fact]
    public void A_formula_of_endless_brackets_cannot_overflow_the_stack() =>
        Assert.Null(Arithmetic.Evaluate(new string('(', 1_000_000)));

    /// <summary>
    /// The wallet is emptied before it is filled, so the tests can count on exactly 30 gems. The
    /// caller's preparation runs last and can therefore replace any value set here.
    /// </summary>
    private static TestGame Match(Action<TestGame> prepare) => TestGame.InMode(SceneType.GameBossRoyal, game =>
    {
        TestTables.Set(Constant.BossRoyalSkillAllGem, 20);
        TestTables.Set(Constant.BossRoyalSkillRefreshGem, 5);
        TestTables.Set(Constant.BossRoyalInstantReviveGem, 10);
        Wallet.UseGem(Wallet.Gem.Value);
        Wallet.AddGem(Gems);
        prepare(game);
    });

    /// <summary>A match with only these skills, one every two seconds, in which every rival takes both cards.</summary>
    private static TestGame MatchWithSkills(params int[] skillIDs) => Match(_ =>
    {
        TestTables.Set(Constant.BossRoyalGrowthEventTime, 2);
        // Adding the seat to the first rate relies on the five rates having consecutive enum
        // values.
        Enumerable.Range(0, 5).ForEach(seat => TestTables.Set(Constant.BossRoyalDoubleSkillRate1 + seat, 1));
        // Rows of other types are kept, so only the choice of boss match cards becomes smaller.
        Tables.SetTable(Tables.GetTableArray<SkillTable>()
            .Where(row => row.Type != SkillTable.SkillType.BossRoyal || skillIDs.Contains(row.ID)));
    });

    /// <summary>Waits for a choice, and reads the names on its cards.</summary>
    private static List<string> OfferedCards(TestGame game)
    {
        // The extra half second lets the cards come to rest before their names are read or a
        // button is pressed.
        game.PlayUntil(() => HasButton("Card1"));
        game.Play(0.5);
        return Faces();
    }

    private static List<UIBossRoyalSkillCard> Cards() => World.FindAll<UIBossRoyalSkillCard>();

    /// <summary>The names on the cards as they stand, mid-spin too.</summary>
    private static List<string> Faces() => [.. Cards().Select(card => card.SceneObject.GetInChildren<Label>()!.Text)];

    private static string Name(Skill skill) => Localization.Instance.GetData($"SkillName{skill.SkillTable.ID}");

    /// <summary>
    /// Asks what would be left of a blow through the ref parameter, without an attacker or a skill.
    /// </summary>
    private static int Harm(Player hero, int power)
    {
        hero.PreTakeDamageBuff(attacker: null, ref power, skill: null);
        return power;
    }

    /// <summary>
    /// Measured in game time from just before the fall to the first frame in which the hero is
    /// alive again.
    /// </summary>
    private static float SecondsFallen(TestGame game)
    {
        var fallTime = Clock.Time;
        game.Kill(game.Hero);
        game.PlayUntil(() => game.Hero.IsAlive);
        return Clock.Time - fallTime;
    }
}
