/*
 * Runs the opening screens and the transition curtain in a simulated game. Play, PlayUntil and
 * PlayUntilScene move time on, and the tests then read what is on screen from the game's texts and
 * from the static HasInstance flags. The first test goes through the normal start, while the
 * others begin with a blank game and bring up the title or curtain themselves.
 */
namespace Quorvane.Game.Tests.UI;

public sealed class TitleTests
{
    [Fact]
    public void The_logo_ignores_the_back_key_and_gives_way_to_a_title_that_stays_long_enough_to_be_seen()
    {
        using var game = TestGame.Start();
        game.Play(1.5);
        game.Strike(Key.Escape);
        Assert.Empty(game.Texts);
        game.Play(0.5);
        Assert.Equal(["DRUMHOLT"], game.Texts);

        game.PlayUntil(() => UITitle.HasInstance, seconds: 1.6);
        Assert.False(UIPopupIntro.HasInstance);
        game.Play(1);
        Assert.False(UIPopupTransition.HasInstance);
        Assert.Contains(Platform.Current.Version, game.Texts);
    }

    [Fact]
    public void The_title_shows_the_latest_step_and_goes_with_its_scene()
    {
        using var game = TestGame.Blank();
        UITitle.Instance.SetActive(true);
        GameInitialize.Publish(new TraceCode("SceneTitle", "GameInitialize", 17));
        GameInitialize.Publish(new TraceCode("AccountManager", "StartNetwork", 77));
        // Two steps were published, so a single text with a bracket shows that the later one
        // replaced the earlier.
        Assert.Equal("Initializing [ACst77]", Assert.Single(game.Texts, text => text.Contains('[')));

        SceneManager.Instance.ChangeSceneDirect(SceneType.Restart);
        game.Play(0.5);
        Assert.False(UITitle.HasInstance);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void The_curtain_stays_down_across_a_scene_change_and_closes_itself_once_lifted()
    {
        using var game = TestGame.Blank();
        UIPopupTransition.Instance.OpenFadeOut(() => SceneManager.Instance.ChangeSceneDirect(SceneType.Loading));
        game.Strike(Key.Escape);
        game.PlayUntilScene(SceneType.Loading, seconds: 1.3);
        // The curtain covers everything and game time stands still in the new scene, so Escape did
        // not call the change off.
        Assert.Equal((1, 0), (UIPopupTransition.Instance.Coverage, Clock.Scale));

        UIPopupTransition.Instance.OpenFadeIn();
        game.Play(1.1);
        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
    }

    [Fact]
    public void A_fade_that_interrupts_another_answers_once_and_only_when_it_is_done()
    {
        using var game = TestGame.Blank();
        var answers = new List<float>();
        UIPopupTransition.Instance.OpenFadeIn();
        game.Play(0.5);
        UIPopupTransition.Instance.OpenFadeOut(() => answers.Add(UIPopupTransition.Instance.Coverage));
        game.Play(2);

        // One answer of 1 shows that the callback ran a single time and at full coverage, not when
        // it cut the fade in short.
        Assert.Equal([1f], answers);
    }
}
