/*
 * Translates a haptic type into a length and strength for the platform's vibrator. A series is a
 * routine that calls the single pulse repeatedly, so the player's setting is checked again at each
 * pulse. Until Initialize has fetched the vibrator, or where the platform has none, pulses do
 * nothing.
 */
namespace Quorvane.Game.Application;

/// <summary>Short vibrations, once or in a series, while the player has them switched on.</summary>
public sealed class HapticManager : LazySingleton<HapticManager>
{
    private Routine? _hapticCoroutine;
    private IVibrator? _vibrator;

    public enum HapticType
    {
        LightImpact,
        MediumImpact,
        HeavyImpact,
    }

    public void Initialize() => _vibrator = Platform.Current.Vibrator;

    public void PlayHaptic(HapticType type)
    {
        var (milliseconds, amplitude) = type switch
        {
            HapticType.LightImpact => (50, 50),
            HapticType.MediumImpact => (100, 100),
            HapticType.HeavyImpact => (150, 200),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        if (_vibrator is not null && ConfigDataManager.Instance.VibrateOn)
        {
            _vibrator.Vibrate(milliseconds, amplitude);
        }
    }

    /// <summary>Starts a series in unscaled time, in place of any that is running.</summary>
    public void PlayHaptic(HapticType type, int count, float delay, float interval)
    {
        // Stops the old series before looking at the setting, so a call made with vibration off
        // still ends it.
        StopCoroutine(_hapticCoroutine);
        if (ConfigDataManager.Instance.VibrateOn)
        {
            _hapticCoroutine = StartCoroutine(PlaySeries(type, count, delay, interval));
        }
    }

    private IEnumerator PlaySeries(HapticType type, int count, float delay, float interval)
    {
        if (delay > 0)
        {
            yield return Wait.UnscaledSeconds(delay);
        }

        for (var pulse = 0; pulse < count; pulse++)
        {
            // The interval stands between pulses, not after the last: count 3, delay 0 and
            // interval 0.2 pulse at about 0, 0.2 and 0.4 seconds.
            if (pulse > 0 && interval > 0)
            {
                yield return Wait.UnscaledSeconds(interval);
            }

            PlayHaptic(type);
        }
    }
}
