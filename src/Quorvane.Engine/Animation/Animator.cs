namespace Quorvane.Engine.Animation;

/// <summary>
/// Plays one of its clips at a time, and starts over with the first whenever it is enabled. For two things that move
/// independently, give the object two animators.
/// </summary>
public sealed class Animator : Component
{
    private const double Slack = 1e-5;

    private readonly List<AnimationClip> _clips = [];
    private Dictionary<string, float>? _parameters;
    private AnimationClip? _triggered;
    private int _restingClips;
    private double _time;
    private long _pass;
    private int _nextEvent;

    // Differs after any change of state, which tells a loop that one of its callbacks has taken over.
    private int _run;

    public bool IsUnscaled { get; set; }

    public AnimationClip? State { get; private set; }

    /// <summary>Passes played of the current state: 1 at its end, and counting on from there.</summary>
    public float NormalizedTime => State is null ? 0 : (float)((_time + Slack) / State.Length);

    /// <summary>Adds a state, to be filled in a chained expression. The first is where the animator starts.</summary>
    public AnimationClip AddClip(string name, float length)
    {
        _clips.Add(new AnimationClip(name, length));
        return _clips[^1];
    }

    public bool IsIn(string state) => State?.Name == state;

    /// <summary>Enters the state and shows it at once. Events before the starting time are skipped.</summary>
    public void Play(string state, float normalizedTime = 0) => Enter(Find(state), normalizedTime);

    /// <summary>Enters the state of this name, if there is one, at the end of the frame.</summary>
    public void SetTrigger(string trigger)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == trigger)
            {
                _triggered = clip;
            }
        }
    }

    public float GetFloat(string parameter, float unset = 0) =>
        _parameters?.GetValueOrDefault(parameter, unset) ?? unset;

    public void SetFloat(string parameter, float value) => (_parameters ??= [])[parameter] = value;

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    protected internal override void OnEnabled()
    {
        if (_clips.Count > 0)
        {
            Enter(_clips[0], 0);
        }
    }

    protected internal override void OnDisabled()
    {
        _triggered = null;
        _run++;
    }

    protected internal override void OnAfterFrame()
    {
        // Clips that were added after it was enabled have not been entered yet.
        var next = State is null ? _triggered ?? _clips.FirstOrDefault() : _triggered;
        if (next is not null)
        {
            Enter(next, 0);
        }

        if (State is { } clip && IsRunning)
        {
            Advance(clip);
        }
    }

    private void Advance(AnimationClip clip)
    {
        var run = _run;
        var wasOver = !clip.IsLooping && _pass > 0;
        var speed = clip.SpeedParameter is { } parameter ? GetFloat(parameter, unset: 1) : 1;
        _time += Clock.DeltaOf(IsUnscaled) * speed;
        if (wasOver)
        {
            return;
        }

        Show(clip);
        while (run == _run && RaiseEvents(clip) && _time + Slack >= (_pass + 1.0) * clip.Length)
        {
            (_pass, _nextEvent) = (_pass + 1, 0);
            if (clip.Successor?.Invoke(this) is { } next)
            {
                Play(next);
            }
            else if (!clip.IsLooping)
            {
                return;
            }
        }
    }

    /// <summary>Calls the due events of the current pass, and answers whether the state outlasted them.</summary>
    private bool RaiseEvents(AnimationClip clip)
    {
        var run = _run;
        var time = _time + Slack - _pass * (double)clip.Length;
        while (run == _run && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= time)
        {
            Log.Guard(clip.Events[_nextEvent++].Call);
        }

        return run == _run;
    }

    private void Enter(AnimationClip clip, float normalizedTime)
    {
        for (; _restingClips < _clips.Count; _restingClips++)
        {
            _clips[_restingClips].Tracks.ForEach(static track => track.RememberRest());
        }

        if (State != clip)
        {
            State?.Tracks.ForEach(static track => track.ReturnToRest());
        }

        (State, _triggered) = (clip, null);
        (_time, _pass, _nextEvent) = (normalizedTime * (double)clip.Length, 0, 0);
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < _time)
        {
            _nextEvent++;
        }

        _run++;
        Show(clip);
        clip.Entered?.Invoke(this);
    }

    private void Show(AnimationClip clip)
    {
        var time = clip.IsLooping ? _time % clip.Length : _time + Slack >= clip.Length ? clip.Length : _time;
        foreach (var track in clip.Tracks)
        {
            track.Show((float)time);
        }
    }

    private AnimationClip Find(string state)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == state)
            {
                return clip;
            }
        }

        throw new KeyNotFoundException($"{this} has no state \"{state}\".");
    }
}
