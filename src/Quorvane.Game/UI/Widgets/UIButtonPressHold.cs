/*
 * Clicks a button again and again from a routine that lives as long as the press. OnPressed starts
 * it if input is allowed and the button is usable. It ends on release, on disabling, on an event
 * that blocks UI input, or by itself once the button can no longer be clicked.
 */
namespace Quorvane.Game.UI;

/// <summary>Repeats its button's click while the button is held.</summary>
public sealed class UIButtonPressHold(bool realTime, bool accel) : Component, IPressHandler
{
    private const float LongestTick = 0.4f;
    private const float ShortestTick = 0.1f;
    private const float Acceleration = 0.1f;

    private Button _button = null!;
    private Routine? _repeat;

    private bool CanClick => _button is { IsRunning: true, Interactable: true };

    public void OnPressed(Vector2 point)
    {
        // Ends any routine still running, or two of them would click at once.
        OnReleased();
        if (UIInput.IsAllowed && CanClick)
        {
            _repeat = StartRoutine(Repeat());
        }
    }

    public void OnReleased() => StopRoutine(_repeat);

    protected override void OnCreated() => _button = SceneObject.Require<Button>();

    protected override void OnEnabled() => EventAggregator.Instance.Subscribe<InputState>(OnEventInputState);

    protected override void OnDisabled()
    {
        OnReleased();
        EventAggregator.Instance.Unsubscribe<InputState>(OnEventInputState);
    }

    private void OnEventInputState(InputState state)
    {
        if (state is { InputType: InputType.UI, IsAllow: false })
        {
            OnReleased();
        }
    }

    private IEnumerator Repeat()
    {
        var tick = LongestTick;
        // Waiting before the first click means that a press shorter than 0.4 seconds causes no
        // repeat.
        yield return WaitFor(tick);
        while (CanClick)
        {
            _button.Invoke();
            UIInput.Tap();
            yield return WaitFor(tick);
            // Shortened only after the wait, so accelerated waits run 0.4, 0.4, 0.36, 0.324 and on
            // down to 0.1.
            tick = accel ? MathF.Max(tick - tick * Acceleration, ShortestTick) : tick;
        }
    }

    private Wait WaitFor(float seconds) => realTime ? Wait.UnscaledSeconds(seconds) : WaitSecondPool.Get(seconds);
}
