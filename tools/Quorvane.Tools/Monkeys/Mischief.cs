/*
 * Draws and carries out the monkey's random deeds. Do picks one by weight, the deed acts on the
 * game through TestGame, and the string it returns goes to the diary; Monkey also calls
 * PressButton and Strike directly to find its way back to the battle. A deed that lacks what it
 * needs falls back to a simpler one: a click without a button, a drag without a seed, a wait
 * without a battle. The choices come from the shared Dice, so adding or moving a draw changes what
 * a given seed plays.
 */
using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Monkeys;

/// <summary>Everything that the monkey may do next, and how likely each is. A deed says what it did.</summary>
public sealed class Mischief
{
    private const int LongestHoldFrames = 90;
    private const int LongestWaitFrames = 400;
    private const int LongestAbsenceHours = 50;

    private static readonly string[] _typings = ["WELCOME", "", " ", "<color=red>{0}", "'; --", "가나다 ไทย", "🔥"];

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly Tour _tour;
    private readonly (int Weight, Func<string> Do)[] _deeds;
    private readonly Dictionary<string, int> _presses = [];

    public Mischief(TestGame game, Dice dice, Tour tour)
    {
        (_game, _dice, _tour) = (game, dice, tour);
        // The weights are relative and add up to 972, so a single press comes up in about 41% of
        // draws and a relaunch once in 972. The lambdas put off their own dice until the deed is
        // done, so the number of presses is drawn anew each time.
        _deeds =
        [
            (400, () => PressButton(times: 1)),
            (50, () => PressButton(times: dice.Between(2, 5))),
            (20, HoldButton),
            (70, ClickAnywhere),
            (40, DragAnywhere),
            (120, MergeSeeds),
            (70, ThrowSeed),
            (20, DragAndGetDistracted),
            (50, () => Strike(Key.Escape)),
            (10, () => Strike(Key.Space)),
            (30, TurnWheel),
            (10, Type),
            (10, Minimise),
            (30, Idle),
            (30, Windfall),
            (4, LevelUp),
            (4, CallBosses),
            (3, Misfortune),
            (1, Relaunch),
        ];
    }

    /// <summary>
    /// Empty without a SeedManager, which makes Pick return null and sends the callers to their
    /// fallbacks.
    /// </summary>
    private static List<SeedBase> SeedsInView => SeedManager.HasInstance
        ? SeedManager.Instance.GetAreaSeeds(SeedStage.Instance.SpaceValue == SeedStage.Space.Smith)
        : [];

    public string Do() => _dice.Pick(_deeds, deed => deed.Weight).Do();

    public string PressButton(int times)
    {
        if (PickButton() is not { } button)
        {
            return ClickAnywhere();
        }

        // Name and place are taken before the first click, since that click may close or move the
        // button. Later clicks go to the same point, whatever is there by then.
        var (name, point) = (Tour.NameOf(button), button.Rect.ScreenCenter);
        for (var i = 0; i < times; i++)
        {
            _game.Click(point);
        }

        return $"press {name} x{times}";
    }

    public string Strike(Key key)
    {
        _game.Strike(key);
        return $"strike {key}";
    }

    /// <summary>The less a button has been pressed, the likelier it is: that leads deep into the popups.</summary>
    private Button? PickButton()
    {
        // A button not yet pressed weighs 1 and one pressed three times 0.25, so it is four times
        // less likely. Presses are counted by name, so buttons that share a name share a count,
        // and a multiple press counts once.
        var button = _dice.Pick(World.FindAll<Button>().Where(Hand.CanPress), button => 1.0 / (1 + PressesOf(button)));
        if (button is not null)
        {
            _presses[Tour.NameOf(button)] = PressesOf(button) + 1;
            _tour.NotePress(button);
        }

        return button;
    }

    private int PressesOf(Button button) => _presses.GetValueOrDefault(Tour.NameOf(button));

    private string HoldButton()
    {
        var button = PickButton();
        var name = button is null ? "nothing" : Tour.NameOf(button);
        _game.Press(button?.Rect.ScreenCenter ?? _dice.Point);
        _game.Step(_dice.Between(1, LongestHoldFrames));
        // The distraction happens while the button is still held down, as the release comes only
        // after it.
        var distraction = _dice.OneIn(3) ? Distract() : "let go";
        _game.Release();
        return $"hold {name}, {distraction}";
    }

    private string ClickAnywhere()
    {
        var point = _dice.Point;
        _game.Click(point);
        return $"click {point:0}";
    }

    /// <summary>
    /// The end point runs from half a window before the edge to half a window past the other: for a
    /// width of 1000, from -500 to 1500. About a quarter of the drags end inside.
    /// </summary>
    private string DragAnywhere()
    {
        // A drag can leave the window.
        var (from, to) = (_dice.Point, _dice.Point * 2 - Display.Size / 2);
        _game.Drag(from, to);
        return $"drag {from:0} to {to:0}";
    }

    private string MergeSeeds()
    {
        var seeds = SeedsInView;
        if (_dice.Pick(seeds) is not { } seed)
        {
            return DragAnywhere();
        }

        // With no partner to merge with, any seed in view will do, even the dragged one itself.
        // The list holds at least that seed, so the second pick finds one.
        var onto = _dice.Pick(seeds.Where(seed.CanMergeWith)) ?? _dice.Pick(seeds)!;
        _game.Drag(TestGame.OnScreen(seed), TestGame.OnScreen(onto));
        return $"drag seed {seed.SeedTable.ID} onto {onto.SeedTable.ID}";
    }

    private string ThrowSeed()
    {
        if (_dice.Pick(SeedsInView, seed => seed is Seed ? 1 : 10) is not { } seed)
        {
            return DragAnywhere();
        }

        _game.Drag(TestGame.OnScreen(seed), Hand.Field);
        return $"throw seed {seed.SeedTable.ID}";
    }

    private string DragAndGetDistracted()
    {
        var seed = _dice.Pick(SeedsInView);
        _game.Press(seed is null ? _dice.Point : TestGame.OnScreen(seed));
        _game.Glide(_dice.Point);
        var distraction = Distract();
        _game.Release();
        return $"carry seed {seed?.SeedTable.ID}, {distraction}";
    }

    /// <summary>
    /// The four are equally likely. Misfortune turns into a wait when no battle is running.
    /// </summary>
    private string Distract() =>
        _dice.Pick<Func<string>>([() => Strike(Key.Escape), Minimise, Idle, Misfortune])!();

    private string TurnWheel()
    {
        _game.MoveMouse(_dice.Point);
        _game.Host.Input.TurnWheel(_dice.Between(-30, 15));
        return "turn the wheel";
    }

    private string Type()
    {
        var text = _dice.Pick(_typings)!;
        _game.Type(text);
        // The key is struck while this string is being built, so it follows the typing.
        return $"type \"{text}\", {Strike(_dice.Pick(Enum.GetValues<Key>()))}";
    }

    private string Minimise()
    {
        // Three times in four the absence is 1 to 60 seconds, otherwise up to 50 * 3600 = 180,000
        // seconds.
        var away = TimeSpan.FromSeconds(_dice.Between(1, _dice.OneIn(4) ? LongestAbsenceHours * 3600 : 60));
        _game.Minimise(away);
        return $"minimise for {away}";
    }

    private string Idle()
    {
        var frames = _dice.Between(1, LongestWaitFrames);
        _game.Step(frames);
        return $"wait {frames} frames";
    }

    /// <summary>The stones that lead to the rarest popups and modes take a player hours to find.</summary>
    private string Windfall()
    {
        if (!Sight.IsHeroFighting || SeedManager.Instance.IsSeedFull)
        {
            return Idle();
        }

        var rows = Sight.Tables.GetTableArray<SeedTable>().Where(row => row.Type != SeedTable.SeedType.Weapon);
        // Seeds with no next grade are five times as likely as the others.
        var id = _dice.Pick(rows, row => row.NextGradeSeed is null ? 5 : 1)!.ID;
        var seed = SeedManager.Instance.DeploySeed(id, SeedStage.SeedCenter)!;
        // The area is switched before the drag, so that the new seed's place on screen is worked
        // out with its own area on show.
        _game.ShowArea(isSmith: false);
        _game.Drag(TestGame.OnScreen(seed), Hand.Field);
        return $"find seed {id} and throw it";
    }

    private string LevelUp() => WhileFighting("level up", () => ExpManager.Instance.SetMaxExp());

    private string CallBosses() => WhileFighting("the bosses come", () => LevelManager.Instance.SetBossReady());

    private string Misfortune() =>
        WhileFighting("the hero falls", () => CombatManager.Instance.Kill(_game.Enemies[0], _game.Hero));

    private string WhileFighting(string name, Action happen)
    {
        // Misfortune takes Enemies[0], so the check for an empty list must stay ahead of happen.
        // The wait returns its own description, so the diary does not claim an event that was
        // skipped.
        if (!Sight.IsHeroFighting || Clock.Scale == 0 || _game.Enemies.Count == 0)
        {
            return Idle();
        }

        happen();
        return name;
    }

    private string Relaunch()
    {
        // Only the drawn action runs. The third one just opens a message, and the restart waits
        // for that popup's callback.
        var (name, end) = _dice.Pick<(string, Action)>(
        [
            ("quit and relaunch", () => _game.QuitAndRelaunch()),
            ("kill and relaunch", () => _game.KillAndRelaunch()),
            ("another device takes the account", () => UIPopupMessage.Instance.OpenPopupKey(
                "ChangeSavedData", _ => ApplicationManager.Instance.RestartApplication())),
        ]);
        end();
        return name;
    }
}
