/*
 * Tests the limit on copies of one sound, the pool of channels, and the switches and delays of
 * SoundManager. A short clip is registered under a test name, and PlayNine asks for it nine times
 * and counts how many were accepted. Timing is the core of it: a copy holds its place for about
 * one second of unscaled time, so the tests look shortly before and after that.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Game.Tests.Sound;

public sealed class SoundManagerTests : IDisposable
{
    private const string Beep = "beep";

    private readonly TestGame _game = TestGame.Blank();

    /// <summary>
    /// The loader yields a single sample, so the second during which a copy counts cannot come from
    /// the length of the clip.
    /// </summary>
    public SoundManagerTests() => Assets.Register($"{SoundClip.Folder}/{Beep}",
        () => new SoundClip(Beep, channels: 1, Mixer.SampleRate, () => [0]));

    private static SoundManager Sounds => SoundManager.Instance;

    private static IEnumerable<Speaker> Channels =>
        Sounds.Transform.GetComponentsInChildrenOneDepth<Speaker>().Where(each => each.SceneObject.Name == "Channel");

    private static int Playing => Channels.Count(channel => channel.IsPlaying);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_ninth_copy_is_refused_until_the_first_is_over_even_while_paused()
    {
        Clock.Scale = 0;
        Assert.Equal(8, PlayNine());
        // The limit of eight holds for each clip by itself, so another sound still gets a channel.
        // That makes nine, and the last line shows them reused rather than added to.
        Assert.NotNull(Sounds.Play("sfx_button"));
        _game.Play(0.9);
        Assert.Null(Sounds.Play(Beep));

        _game.Play(0.2);
        Assert.Equal(8, PlayNine());
        Assert.Equal(9, Channels.Count());
    }

    [Fact]
    public void Channels_beyond_the_first_four_go_once_idle()
    {
        PlayNine();
        Sounds.Play("sfx_button");
        // All nine are still playing, so none may go. After 1.2 s they are idle, and four are
        // kept.
        Sounds.ReleaseIdleChannels();
        _game.Step();
        Assert.Equal((9, 9), (Channels.Count(), Playing));

        _game.Play(1.2);
        Sounds.ReleaseIdleChannels();
        _game.Step();
        // The channels are counted before PlayNine adds new ones, as a tuple is evaluated from
        // left to right.
        Assert.Equal((4, 8), (Channels.Count(), PlayNine()));
    }

    [Fact]
    public void Stop_ends_one_copy_and_an_unknown_sound_is_refused()
    {
        var first = Sounds.Play(Beep)!.Value;
        Sounds.Play(Beep);
        Sounds.Stop(first);

        Assert.Null(Sounds.Play("sfx_nothing"));
        Assert.Equal(1, Playing);
    }

    [Fact]
    public void Switching_off_silences_everything_and_leaves_no_count_behind()
    {
        PlayNine();
        Sounds.SetVolume(0);
        Assert.Equal((0, 0), (PlayNine(), Playing));

        Sounds.SetVolume(1);
        _game.Play(0.5);
        Assert.Equal(8, PlayNine());
        // The first batch would have ended 1 s after it began, which is now past. If its endings
        // were still pending, they would free places held by the second batch, which is just 0.7 s
        // old.
        _game.Play(0.7);
        Assert.Equal(0, PlayNine());
    }

    [Fact]
    public void A_delay_runs_in_game_time()
    {
        // At half speed a delay of 1 s takes 2 s of play, so the sound is absent at 1.9 s and
        // there at 2.1 s.
        Clock.Scale = 0.5f;
        Sounds.Play(Beep, delayTime: 1);

        _game.Play(1.9);
        Assert.Equal(0, Playing);
        _game.Play(0.2);
        Assert.Equal(1, Playing);
    }

    [Fact]
    public void Only_idle_clips_are_unloaded()
    {
        var clip = Assets.Require<SoundClip>($"{SoundClip.Folder}/{Beep}");
        var loaded = clip.Samples;
        Sounds.Play(Beep);
        Sounds.UnloadNotPlayingClip();
        Assert.Same(loaded, clip.Samples);

        Sounds.AllStop();
        Sounds.UnloadNotPlayingClip();
        // The loader makes a new array on each call, so a different one proves that the samples
        // were dropped and loaded again.
        Assert.NotSame(loaded, clip.Samples);
    }

    [Fact]
    public void The_stored_switches_hold_from_the_start()
    {
        ConfigDataManager.Instance.SetSoundOn(false, save: true);
        ConfigDataManager.Instance.SetMusicOn(false, save: true);
        // The switches are saved and the game started again, so the managers asked below have read
        // them from storage.
        _game.QuitAndRelaunch();

        Assert.Null(Sounds.Play("sfx_button"));
        Assert.Equal(0, MusicManager.Instance.Volume);
    }

    private static int PlayNine() => Enumerable.Range(0, 9).Count(_ => Sounds.Play(Beep) != null);
}
