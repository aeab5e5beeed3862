/*
 * Checks the nested gates of the application manager, for input and for pausing, and the scene
 * changes and restarts that rely on them. Each test plays in its own blank game, which is disposed
 * afterwards.
 */
namespace Quorvane.Game.Tests.Application;

public sealed class ApplicationManagerTests : IDisposable
{
    private readonly TestGame _game = TestGame.Blank();

    private static ApplicationManager App => ApplicationManager.Instance;

    [Fact]
    public void Nested_input_blocks_announce_only_the_first_block_and_the_last_release()
    {
        var heard = new List<InputState>();
        EventAggregator.Instance.Subscribe<InputState>(heard.Add);

        App.DisallowInput(InputType.Game);
        App.DisallowInput(InputType.Game);
        App.AllowInput(InputType.Game);
        // One of two blocks is still held, so a single release must not open the input.
        Assert.False(App.IsAllowInput(InputType.Game));
        App.AllowInput(InputType.Game);

        Assert.Equal([new(InputType.Game, false), new(InputType.Game, true)], heard);
    }

    [Fact]
    public void A_speed_set_during_nested_pauses_applies_when_the_last_one_ends()
    {
        App.PauseGame();
        App.PauseGame();
        App.SetGameTimeScale(2);
        App.UnpauseGame();
        // The speed of 2 is kept but not applied while one pause remains.
        Assert.Equal(0, Clock.Scale);

        App.UnpauseGame();
        Assert.Equal(2, Clock.Scale);
    }

    [Fact]
    public void A_scene_change_blocks_input_until_it_is_complete_and_hands_over_its_argument()
    {
        var argument = new SceneArgument();
        bool? wasAllowedAtFinish = null;

        SceneManager.Instance.ChangeScene(
            SceneType.Restart, argument, () => wasAllowedAtFinish = App.IsAllowInput(InputType.UI));
        // The block is in place as soon as the call returns, before any frame has played.
        Assert.False(App.IsAllowInput(InputType.Escape));
        _game.PlayUntil(() => wasAllowedAtFinish is not null);

        // The callback noted this itself, so input is already open when it runs, not just some
        // time later.
        Assert.True(wasAllowedAtFinish);
        Assert.True(App.AreGatesAtRest);
        Assert.Same(argument, SceneManager.Instance.CurrentScene?.Argument);
    }

    [Fact]
    public void Two_restart_requests_restart_once_with_a_new_account_at_the_title()
    {
        var account = AccountManager.Instance;

        App.RestartApplication();
        App.RestartApplication();
        // Once a restart is requested, the old account starts no more coroutines and returns null.
        Assert.Null(account.StartCoroutine(Array.Empty<object>().GetEnumerator()));
        _game.PlayUntilScene(SceneType.Title);

        Assert.Equal((1, false), (App.RestartCount, App.IsRestartOrQuit));
        Assert.NotSame(account, AccountManager.Instance);
    }

    public void Dispose() => _game.Dispose();
}
