/*
 * Crossfades music over two channels, one for the current track and one for the track to come.
 * Play and Stop pick a fade state and set its end time, and OnFrame then drives the volumes until
 * the fade is over. A change of track runs FadeOutIn, which empties the playing channel, and then
 * FadeIn, which raises the other and swaps the two. Stopping a channel also unloads its clip and
 * drops it from the cache.
 */
namespace Quorvane.Game.Sound;

/// <summary>Plays one looping track at a time. A change fades the old one out and then the new one in.</summary>
public sealed class MusicManager : ExistSingleton<MusicManager>
{
    private const float _fadeTime = 1;

    private readonly Dictionary<string, SoundClip> _loadedClip = [];
    private Speaker _playingChannel = null!;
    private Speaker _commingChannel = null!;
    private FadeState _fadeState;
    private string _currentMusic = "";
    /// <summary>
    /// The unscaled time at which the current fade ends, not a countdown.
    /// </summary>
    private float _fadeTimer;
    private bool _musicOn = true;

    private enum FadeState
    {
        None,
        FadeOut,
        FadeIn,
        FadeOutIn,
    }

    public float Volume { get; private set; } = 1;

    private bool IsFadingOut => _fadeState is FadeState.FadeOut or FadeState.FadeOutIn;

    /// <summary>Asks for a track. While music is off, it is remembered for when music comes on.</summary>
    public void Play(string musicName, bool isImmediate)
    {
        _currentMusic = musicName;
        if (!_musicOn)
        {
            return;
        }

        // Asking for the track already in the playing channel does not restart it; it only
        // reverses a fade out that is under way.
        if (_playingChannel.IsPlaying && _playingChannel.Clip?.Name == musicName)
        {
            TurnFadeOutAround();
        }
        else if ((_loadedClip.GetValueOrDefault(musicName) ?? LoadMusic(musicName)) is { } clip)
        {
            BringIn(clip, isImmediate);
        }
    }

    public void Stop(bool isImmediate)
    {
        _currentMusic = "";
        if (isImmediate)
        {
            StopChannel(_playingChannel);
            StopChannel(_commingChannel);
            ChangeFadeState(FadeState.None);
            return;
        }

        // During a fade in, the audible track is still in the coming channel, so a swap puts it
        // where FadeOut works. In other states that channel can only hold a waiting track, which
        // is dropped.
        if (_fadeState == FadeState.FadeIn)
        {
            SwapChannel();
        }
        else
        {
            StopChannel(_commingChannel);
        }

        BeginFade(FadeState.FadeOut);
    }

    /// <summary>0 switches the music off at once; more switches it on, fading the remembered track in.</summary>
    public void SetVolume(float volume)
    {
        // Read before Stop clears the name and before _musicOn changes, so that the track can be
        // restored and a switch from off to on noticed.
        var (wasOn, remembered) = (_musicOn, _currentMusic);
        Volume = Math.Clamp(volume, 0, 1);
        _musicOn = Volume > 0;
        if (!_musicOn)
        {
            Stop(isImmediate: true);
            _currentMusic = remembered;
        }
        else if (!wasOn && remembered.Length > 0)
        {
            Play(remembered, isImmediate: false);
        }
        else if (_fadeState == FadeState.None)
        {
            // During a fade, OnFrame applies the new Volume itself.
            _playingChannel.Volume = Volume;
        }
    }

    public void SetPitch(float pitch) => _playingChannel.Pitch = _commingChannel.Pitch = pitch;

    protected override void OnCreated()
    {
        base.OnCreated();
        _playingChannel = CreateChannel("PlayingChannel");
        _commingChannel = CreateChannel("CommingChannel");
        ChangeFadeState(FadeState.None);
        SetVolume(ConfigDataManager.Instance.MusicOn ? 1 : 0);
    }

    protected override void OnFrame()
    {
        // Falls from 1 to 0 over the fade. With an end time of 11 it is 0.75 at 10.25, which puts
        // a track going out at 75% of Volume and one coming in at 25%.
        var left = Math.Clamp((_fadeTimer - Clock.UnscaledTime) / _fadeTime, 0, 1);
        if (IsFadingOut)
        {
            FadeOut(left);
        }
        else
        {
            FadeIn(left);
        }
    }

    private void FadeOut(float left)
    {
        _playingChannel.Volume = left * Volume;
        if (left > 0)
        {
            return;
        }

        StopChannel(_playingChannel);
        if (_fadeState == FadeState.FadeOutIn)
        {
            PlayCommingChannel();
        }
        else
        {
            ChangeFadeState(FadeState.None);
        }
    }

    private void FadeIn(float left)
    {
        _commingChannel.Volume = (1 - left) * Volume;
        if (!_commingChannel.IsPlaying)
        {
            _commingChannel.Play();
        }

        if (left == 0)
        {
            ChangeFadeState(FadeState.None);
            SwapChannel();
        }
    }

    private void BringIn(SoundClip clip, bool isImmediate)
    {
        _commingChannel.Clip = clip;
        _commingChannel.Volume = isImmediate ? Volume : 0;
        if (!isImmediate)
        {
            PlayCommingChannel();
            return;
        }

        _commingChannel.Play();
        StopChannel(_playingChannel);
        ChangeFadeState(FadeState.None);
        SwapChannel();
    }

    private void TurnFadeOutAround()
    {
        if (IsFadingOut)
        {
            // FadeIn raises the coming channel, so the track that was fading out is moved there;
            // the end of the fade swaps it back.
            BeginFade(FadeState.FadeIn);
            SwapChannel();
        }
    }

    private void PlayCommingChannel() => BeginFade(_playingChannel.IsPlaying ? FadeState.FadeOutIn : FadeState.FadeIn);

    private void BeginFade(FadeState state)
    {
        _fadeTimer = Clock.UnscaledTime + _fadeTime;
        ChangeFadeState(state);
    }

    private void ChangeFadeState(FadeState state)
    {
        _fadeState = state;
        // OnFrame treats a state that is not fading out as a fade in, so the component is switched
        // off in None.
        Enabled = state != FadeState.None;
    }

    private void SwapChannel() => (_playingChannel, _commingChannel) = (_commingChannel, _playingChannel);

    private void StopChannel(Speaker channel)
    {
        channel.Stop();
        if (channel.Clip is { } clip)
        {
            // The cache entry goes along with the clip, so a later Play loads the track again
            // instead of finding an unloaded clip.
            _loadedClip.Remove(clip.Name);
            clip.Unload();
            channel.Clip = null;
        }
    }

    /// <summary>
    /// Caches under the clip's own name, the key that StopChannel removes. A missing resource gives
    /// null, and Play then leaves both channels as they are.
    /// </summary>
    private SoundClip? LoadMusic(string musicName) =>
        ResourceManager.LoadResource<SoundClip>(SoundClip.Folder, musicName) is { } clip
            ? _loadedClip[clip.Name] = clip
            : null;

    private Speaker CreateChannel(string name)
    {
        var channel = SceneObject.AddChild(name).Add<Speaker>();
        channel.Loops = true;
        return channel;
    }
}
