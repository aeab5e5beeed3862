/*
 * Plays short sounds on pooled speakers. Play caches the clip, takes a channel from the pool,
 * counts the copy and starts RecycleWhenDone, which gives the channel back and lowers the count
 * once the sound has ended. _loadedClip and _playingCount hold the same names, so an entry is
 * added to or removed from both together. AllStop recycles the playing channels at once, and
 * setting the volume to 0 calls it and refuses new sounds.
 */
namespace Quorvane.Game.Sound;

/// <summary>Plays sound effects by name on a pool of channels, never more than eight copies of one at a time.</summary>
public sealed class SoundManager : ExistSingleton<SoundManager>
{
    private const int _defaultChannelCount = 4;
    private const int _maxSameSoundPlayCount = 8;
    private const int ChannelKey = 0;

    private readonly SimplePool<int, Speaker> _channelPool;
    private readonly Dictionary<string, SoundClip> _loadedClip = [];
    private readonly List<Speaker> _playingChannels = [];
    private readonly Dictionary<string, int> _playingCount = [];
    private bool _soundOn = true;

    public SoundManager() => _channelPool = new() { CreateDelegate = CreateChannel };

    public float Volume { get; private set; } = 1;

    /// <summary>Plays one copy and returns its channel's id, or null when the sound is refused.</summary>
    public int? Play(string soundName)
    {
        // The order matters, because LoadSound creates the count that is read after it. With eight
        // copies counted, a ninth is refused.
        if (!_soundOn || !LoadSound(soundName) || _playingCount[soundName] >= _maxSameSoundPlayCount)
        {
            return null;
        }

        var channel = _channelPool.Dequeue(ChannelKey);
        channel.Volume = Volume;
        channel.PlayOnce(_loadedClip[soundName]);
        _playingChannels.Add(channel);
        _playingCount[soundName]++;
        StartRoutine(RecycleWhenDone(channel, soundName), nameof(RecycleWhenDone));
        return channel.GetHashCode();
    }

    /// <summary>Plays the sound after a delay in game time.</summary>
    public void Play(string soundName, float delayTime)
    {
        if (_soundOn && LoadSound(soundName))
        {
            // Goes through the other Play when the delay ends, so the volume switch and the copy
            // limit are checked at that moment, and a clip unloaded in the meantime is loaded
            // again.
            this.Invoke(delayTime, () => Play(soundName));
        }
    }

    /// <summary>
    /// Only silences the channel. RecycleWhenDone still returns it to the pool, after the clip's
    /// full length. An id that matches no playing channel does nothing.
    /// </summary>
    public void Stop(int channelID) => _playingChannels.Find(channel => channel.GetHashCode() == channelID)?.Stop();

    public void AllStop()
    {
        // The recyclers go first, since one that ran on would enqueue its channel a second time
        // and push the count below 0.
        StopRoutine(nameof(RecycleWhenDone));
        foreach (var channel in _playingChannels)
        {
            channel.Stop();
            _channelPool.Enqueue(ChannelKey, channel);
        }

        _playingChannels.Clear();
        foreach (var soundName in _loadedClip.Keys)
        {
            _playingCount[soundName] = 0;
        }
    }

    public void SetVolume(float volume)
    {
        Volume = Math.Clamp(volume, 0, 1);
        _soundOn = Volume > 0;
        if (!_soundOn)
        {
            AllStop();
        }

        _playingChannels.ForEach(channel => channel.Volume = Volume);
    }

    public void UnloadNotPlayingClip()
    {
        // A sound with copies still counted is kept, because RecycleWhenDone will lower its count
        // later.
        foreach (var (soundName, clip) in _loadedClip.Where(loaded => _playingCount[loaded.Key] == 0).ToList())
        {
            _loadedClip.Remove(soundName);
            _playingCount.Remove(soundName);
            clip.Unload();
        }
    }

    /// <summary>Lets go of the idle channels beyond the first few, which a loud moment left behind.</summary>
    public void ReleaseIdleChannels() => _channelPool.DestroyIdle(_defaultChannelCount);

    /// <summary>Whether there is such a sound; if so, it is now cached.</summary>
    public bool LoadSound(string soundName)
    {
        if (_loadedClip.ContainsKey(soundName))
        {
            return true;
        }

        if (ResourceManager.LoadResource<SoundClip>(SoundClip.Folder, soundName) is not { } clip)
        {
            return false;
        }

        _loadedClip[soundName] = clip;
        _playingCount[soundName] = 0;
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _channelPool.PreCache(ChannelKey, _defaultChannelCount);
        SetVolume(ConfigDataManager.Instance.SoundOn ? 1 : 0);
    }

    private Speaker CreateChannel(int id) => SceneObject.AddChild("Channel").Add<Speaker>();

    private IEnumerator RecycleWhenDone(Speaker channel, string soundName)
    {
        yield return Wait.UnscaledSeconds(_loadedClip[soundName].Length);
        // Keeps a channel that is still sounding after the clip's nominal length out of the pool.
        while (channel.IsPlaying)
        {
            yield return null;
        }

        _channelPool.Enqueue(ChannelKey, channel);
        _playingChannels.Remove(channel);
        _playingCount[soundName]--;
    }
}
