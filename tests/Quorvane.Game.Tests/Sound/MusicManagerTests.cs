/*
 * Tests how MusicManager fades between tracks, with the volume as the clock: a fade takes one
 * second, so the volume tells how far it has come. Each test asks for tracks, and HearAfter plays
 * on and checks that a single channel sounds, with the right clip and volume. The game is paused
 * throughout, and disposing of it ends each test.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Game.Tests.Sound;

public sealed class MusicManagerTests : IDisposable
{
    private const string Main = "bgm_main";
    private const string Dungeon = "bgm_dungeon";

    private readonly TestGame _game = TestGame.Blank();

    // Fades run in unscaled time, so all of this happens in a paused game.
    public MusicManagerTests() => Clock.Scale = 0;

    private static MusicManager Music => MusicManager.Instance;

    private static IEnumerable<Speaker> Heard =>
        Music.Transform.GetComponentsInChildrenOneDepth<Speaker>().Where(channel => channel.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_change_fades_the_old_track_out_and_only_then_the_new_one_in()
    {
        Music.Play(Main, isImmediate: true);
        Music.Play(Dungeon, isImmediate: false);

        // Main is down to 0.75 after a quarter second and silent after one. Dungeon starts then,
        // so at 1.25 s it stands at 0.25. Once both fades are done the manager switches itself
        // off.
        HearAfter(0.25, Main, 0.75);
        HearAfter(1, Dungeon, 0.25);
        HearAfter(1, Dungeon, 1);
        Assert.False(Music.Enabled);
    }

    [Theory]
    [InlineData(Main)]
    [InlineData("bgm_nothing")]
    public void Asking_for_the_same_or_an_unknown_track_changes_nothing(string track)
    {
        Music.Play(Main, isImmediate: true);
        Music.Play(track, isImmediate: false);

        HearAfter(0.5, Main, 1);
    }

    [Fact]
    public void A_track_asked_for_while_it_fades_out_comes_back()
    {
        Music.Play(Main, isImmediate: true);
        Music.Play(Dungeon, isImmediate: false);
        _game.Play(0.5);
        Music.Play(Main, isImmediate: false);

        // Main starts again from silence, reaching 0.5 after half a second. Picking up from where
        // its fade-out stood would have given 1. The later check shows that the request for
        // Dungeon was dropped.
        HearAfter(0.5, Main, 0.5);
        HearAfter(3, Main, 1);
    }

    [Fact]
    public void A_track_that_is_still_fading_in_can_be_replaced_or_stopped()
    {
        Music.Play(Main, isImmediate: false);
        _game.Play(0.5);
        Music.Play(Dungeon, isImmediate: false);
        // A track still fading in is cut off at once, without a fade-out, so the next one can
        // start without delay.
        Assert.Empty(Heard);
        HearAfter(0.75, Dungeon, 0.75);

        Music.Stop(isImmediate: false);
        // The fade-out counts from full volume although the track had reached 0.75, hence 0.5 and
        // not 0.25 after half a second.
        HearAfter(0.5, Dungeon, 0.5);
        _game.Play(0.6);
        Assert.Empty(Heard);
    }

    [Fact]
    public void The_track_asked_for_while_music_is_off_fades_in_when_it_comes_on()
    {
        Music.Play(Dungeon, isImmediate: true);
        Music.SetVolume(0);
        Music.Play(Main, isImmediate: true);
        _game.Play(1);
        Assert.Empty(Heard);

        Music.SetVolume(1);
        // The track was asked for as immediate, but switching the music on fades it in all the
        // same.
        HearAfter(0.5, Main, 0.5);

        Music.SetVolume(0);
        Music.SetVolume(1);
        HearAfter(2, Main, 1);
    }

    private void HearAfter(double seconds, string track, double volume)
    {
        _game.Play(seconds);
        // Single also fails if two tracks overlap. The tolerance leaves room for the length of a
        // frame.
        var channel = Assert.Single(Heard);
        Assert.Equal(track, channel.Clip!.Name);
        Assert.Equal(volume, channel.Volume, tolerance: 0.04);
    }
}
