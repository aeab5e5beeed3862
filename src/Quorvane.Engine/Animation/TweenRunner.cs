/*
 * Holds the tweens that Play hands in, advances them in Update and then drops those that no longer
 * play.
 */
namespace Quorvane.Engine.Animation;

/// <summary>Advances the playing tweens once a frame. A paused tween is not listed and costs nothing.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> _listed = [];

    static TweenRunner() => RunState.OnReset(_listed.Clear);

    public static void Add(Tween tween)
    {
        if (!tween.IsListed)
        {
            tween.IsListed = true;
            _listed.Add(tween);
        }
    }

    public static void Update()
    {
        // The count is taken first, so a tween added by a callback waits for the next update.
        for (int i = 0, count = _listed.Count; i < count; i++)
        {
            if (_listed[i].Owner.IsDestroyed)
            {
                _listed[i].Kill();
            }
            else if (_listed[i].IsPlaying)
            {
                Log.Guard(_listed[i], static tween => tween.Advance());
            }
        }

        // Clearing the flag with the removal lets a later Play list the tween again.
        _listed.RemoveAll(static tween => !(tween.IsListed = tween.IsPlaying));
    }
}
