namespace Quorvane.Game.UI;

/// <summary>A popup that plays a show for a fixed time. It swallows the pointer and the back key.</summary>
public abstract class UIShow<T> : PopupSingleton<T> where T : UIShow<T>
{
    private const int Pulses = 3;
    private const float PulseInterval = 0.2f;

    private SceneObject? _film;
    private bool _isOpaque;

    /// <summary>Between its fades it hides the game, which then need not be drawn.</summary>
    public sealed override bool IsFullScreen => _isOpaque;

    public sealed override void EscapeProcess()
    {
    }

    protected static void PulseHaptics() =>
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact, Pulses, delay: 0, PulseInterval);

    protected sealed override void BuildLook(UIKit ui) => ui.HitArea().Fill();

    /// <summary>Stages a script and plays it.</summary>
    protected void Play(float seconds, Action<Screenplay> script, Action? ended = null)
    {
        var film = new SceneObject("Film", active: false);
        Screenplay.Stage(film, seconds, script);
        Play(film, seconds, ended);
    }

    /// <summary>Opens with a staged film, in place of any that is running.</summary>
    /// <param name="ended">Called just before the popup closes.</param>
    protected void Play(SceneObject film, float seconds, Action? ended)
    {
        // Being hidden drops the timers of the film before.
        SceneObject.SetActive(false);
        _film?.DestroyNow();
        (_film, _isOpaque) = (film, false);
        film.Transform.SetParent(Transform, keepWorldPose: false);
        film.SetActive(true);
        CachingSortingOrderComponents();
        OpenPopup();
        this.InvokeRealTime(2 * Screenplay.FadeSeconds, () => SetOpaque(true));
        this.InvokeRealTime(seconds - 2 * Screenplay.FadeSeconds, () => SetOpaque(false));
        this.InvokeRealTime(seconds, () =>
        {
            Log.Guard(() => ended?.Invoke());
            ClosePopup(false);
        });
    }

    private void SetOpaque(bool isOpaque)
    {
        _isOpaque = isOpaque;
        UIManager.Instance.UpdatePopupBlurAndFullScreen();
    }
}
