using Quorvane.Tools.Autoplay.Habits;
using Quorvane.Tools.Autoplay.Habits.Board;
using Quorvane.Tools.Autoplay.Habits.Modes;
using Quorvane.Tools.Autoplay.Habits.Popups;
using Quorvane.Tools.Autoplay.Reporting;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Autoplay;

/// <summary>
/// An attentive player. Again and again it looks at the game and follows the first of its habits that finds something
/// to do. What the game logs as an error is thrown, and so is a <see cref="StuckException"/>.
/// </summary>
public sealed class Autoplayer
{
    private readonly Hand _hand;
    private readonly IHabit[] _habits;
    private readonly Watchdog _watchdog = new();

    /// <param name="touchesBoard">False for a player who does everything but buy, merge and throw.</param>
    public Autoplayer(IControls game, TextWriter output, bool touchesBoard = true, double pace = 1)
    {
        _hand = new Hand(game, pace);
        Journal = new Journal(output);
        Host.Current.Drawing += Journal.Observe;
        _habits = [.. Answers(), .. SideModes(), .. Errands(), .. touchesBoard ? BoardWork() : []];
    }

    public Journal Journal { get; }

    /// <summary>Plays for that much of the player's time, unless the goal is reached first.</summary>
    public void Play(TimeSpan duration, Func<bool>? goal = null)
    {
        var end = Clock.ExactUnscaledTime + duration.TotalSeconds;
        while (Clock.ExactUnscaledTime < end && goal?.Invoke() != true)
        {
            if (!Array.Exists(_habits, habit => habit.TryAct(_hand)))
            {
                _hand.Rest();
            }

            _watchdog.Check();
        }
    }

    private static IHabit[] Answers() =>
    [
        new Answer<UIPopupMessage>("Confirm"),
        new Answer<UIPopupBuyPass>("TakePass"),
        new Answer<UIPopupDStoneOpen>("DStoneEnter"),
        new Answer<UIPopupTranscend>("TranscendTry"),
        new Answer<UIPopupRating>("Confirm", "Star3"),
        new TakeCatStone(),
        new Revive(),
    ];

    private static IHabit[] SideModes() => [new Charge(), new PlayPortalMode()];

    private static IHabit[] Errands() =>
    [
        new ClaimQuest(),
        new GetAutoMerge(),
        new CheckIn(),
        new VisitShop(),
        new RecruitCharacters(),
        new ClaimStageRewards(),
        new BuyUpgrades(),
        new RaiseSouls(),
        new ClimbInfinityTower(),
        new ClimbWeaponTower(),
        new ClaimArenaRewards(),
        new FightInArena(),
    ];

    private static IHabit[] BoardWork() =>
    [
        new TurnBoard(
            seedArea: [new DrinkWhenHurt(), new MergeSeeds(), new UseSpendSeeds(), new BuySeeds()],
            smithArea: [new MergeWeapons(), new EquipBestWeapon(), new CraftWeapons(), new FreeHeldWeapon()]),
    ];
}
