using Quorvane.Tools.Autoplay;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Monkeys;

/// <summary>
/// Plays one game with no sense at all. Nothing that it does may make the game log an error or a warning (spending
/// what is not there is one), and the way back to a running battle must always be open.
/// </summary>
public sealed class Monkey
{
    private const int ActionsBetweenReturns = 250;
    private const int LongestPauseFrames = 20;
    private const double WayBackSeconds = 600;

    private readonly TestGame _game;
    private readonly Dice _dice;
    private readonly Tour _tour;
    private readonly Mischief _mischief;
    private readonly TextWriter _diary;

    private Monkey(TestGame game, Dice dice, Tour tour, TextWriter diary) =>
        (_game, _dice, _tour, _diary, _mischief) = (game, dice, tour, diary, new Mischief(game, dice, tour));

    private static bool IsBattleRunning =>
        Sight.IsHeroFighting
        && GameManager.Instance.GameState == GameState.GamePlaying
        && ApplicationManager.Instance is { AreGatesAtRest: true, IsRestartOrQuit: false }
        && PointerRouter.Enabled
        && Clock.Scale > 0
        && !SeedManager.Instance.IsJackpotProcessing;

    /// <summary>The seed also picks the save. The same seed plays the same game.</summary>
    /// <exception cref="InvalidOperationException">A fault, and the game in which it was found.</exception>
    public static void Play(int seed, int actions, Tour tour, TextWriter diary)
    {
        var save = StartingSave.All[(int)((uint)seed % StartingSave.All.Count)];
        using var game = TestGame.OnMainStage(new TestGameOptions { Seed = seed, FailsOn = LogLevel.Warning });
        var monkey = new Monkey(game, new Dice(seed), tour, diary);
        try
        {
            save.ApplyTo(game, monkey._dice);
            monkey.Play(actions);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"Seed {seed} ({save.Name}), frame {Clock.Frame}: {fault}");
        }
    }

    private static void CheckStocks()
    {
        var save = Sight.Save;
        EncryptInt[] stocks = [save.Gem, save.Gold, save.BlazeStone, save.SoulStone, save.EmberStone, save.Exp];
        if (stocks.Any(stock => stock.Value < 0))
        {
            throw new InvalidOperationException($"A stock is negative: {save.GenerateSaveDataJson()}");
        }
    }

    private void Play(int actions)
    {
        for (var action = 1; action <= actions; action++)
        {
            Note(_mischief.Do());
            _game.Step(_dice.Between(0, LongestPauseFrames));
            CheckStocks();
            if (action % ActionsBetweenReturns == 0 || action == actions)
            {
                ReturnToBattle();
            }
        }
    }

    private void Note(string deed)
    {
        _tour.LookAround();
        var block = PointerRouter.Enabled ? "" : "(input is blocked)";
        _diary.WriteLine($"{Clock.Frame}: {deed} -> {SceneLoader.CurrentName} {Sight.Popup?.GetType().Name} {block}");
    }

    /// <summary>By Escape and the buttons on show alone, until the battle is seen to move.</summary>
    private void ReturnToBattle()
    {
        var giveUpAt = Clock.ExactUnscaledTime + WayBackSeconds;
        (float, int, int)? last = null;
        while (Clock.ExactUnscaledTime < giveUpAt)
        {
            if (IsBattleRunning)
            {
                var now = (LevelManager.Instance.StageProgress, _game.Hero.GetHP(), _game.Enemies.Count);
                if (now != (last ??= now))
                {
                    return;
                }
            }
            else if (Sight.Popup is not null || !GameManager.HasInstance)
            {
                Note(_dice.OneIn(2) ? _mischief.Strike(Key.Escape) : _mischief.PressButton(times: 1));
            }

            _game.Play(0.5);
        }

        throw new StuckException(
            $"No way back to the battle in {WayBackSeconds} s. On show: {string.Join(" | ", _game.Texts)}");
    }
}
