/*
 * Keeps a real value and a shown one that follows it from 0 up to MaxValue. AddValue changes only
 * the real value and restarts the easing; the owner must then call OnUpdate each frame to move the
 * shown one. Once the shown value reaches MaxValue, the next OnUpdate calls IncreaseCount, unless
 * counting is manual. That takes one fill off the real value and eases again from 0, so a large
 * gain plays as several fills in turn.
 */
namespace Quorvane.Game.Foundation;

/// <summary>A gauge whose shown value eases toward the real one, and that counts how often it has filled.</summary>
public sealed class FillGaugeIncreaseCount
{
    private const float TotalPlayTime = 0.25f;
    private const int Unlimited = 2_000_000_000;

    private EncryptInt _value;
    private EncryptInt _maxValue;
    private EncryptInt _count;
    private EncryptInt _maxCount = new(Unlimited);
    private Action? _increaseCountCallback;
    private Action? _valueChangeCallback;
    private EncryptFloat _playValue;
    private float _playStartValue;
    private float _playTime;
    private bool _manualIncreaseCount;

    /// <summary>May exceed <see cref="MaxValue"/>: the overflow waits for the next fill.</summary>
    public int Value => _value.Value;

    public int MaxValue => _maxValue.Value;
    public int Count => _count.Value;
    public int MaxCount => _maxCount.Value;
    /// <summary>
    /// Judged by the shown value, so it stays false while the gauge is still easing up to a full
    /// real value.
    /// </summary>
    public bool IsMaxFill => _playValue.Value >= MaxValue;
    public bool IsMaxCount => Count >= MaxCount;
    public float FillPercent => Math.Clamp(_playValue.Value / MaxValue, 0, 1);

    public void SetMaxValue(int maxValue) => _maxValue.Value = maxValue;

    public void SetMaxCount(int maxCount) => _maxCount.Value = maxCount;

    /// <summary>When set, a full gauge waits for its owner to call <see cref="IncreaseCount"/>.</summary>
    public void SetManualIncreaseCount(bool isManual) => _manualIncreaseCount = isManual;

    public void SetCount(int count) => _count.Value = Math.Min(count, MaxCount);

    public void AddCount(int count) => SetCount(Count + count);

    public void AddIncreaseCountCallback(Action callback) => _increaseCountCallback += callback;

    public void AddValueChangeCallback(Action callback) => _valueChangeCallback += callback;

    /// <summary>Sets the real and the shown value at once.</summary>
    public void SetValue(int value)
    {
        _value.Value = value;
        Show(value);
    }

    public void AddValue(int value)
    {
        if (IsMaxCount)
        {
            return;
        }

        // Summed as long, so a large gain stops at int.MaxValue instead of wrapping to a negative
        // number.
        _value.Value = (int)Math.Clamp((long)Value + value, 0, int.MaxValue);
        _playTime = 0;
        _playStartValue = _playValue.Value;
    }

    public void IncreaseCount()
    {
        // Tests the real value, not the shown one, so a manual call can succeed before the easing
        // ends.
        if (IsMaxCount || Value < MaxValue)
        {
            return;
        }

        _count.Value = Count + 1;
        // Reads the count just raised: the last allowed fill drops the remainder. Otherwise, 130
        // of 100 leaves 30.
        _value.Value = IsMaxCount ? 0 : Value - MaxValue;
        ResetPlayData();
        _increaseCountCallback?.Invoke();
    }

    public void ResetPlayData()
    {
        _playStartValue = 0;
        _playTime = 0;
        Show(0);
    }

    public void OnUpdate()
    {
        var shown = _playValue.Value;
        // Exact equality works because the clamp below lands on MaxValue itself when the eased
        // value passes it.
        if (shown == MaxValue)
        {
            if (!_manualIncreaseCount)
            {
                IncreaseCount();
            }
        }
        else if (shown != Value)
        {
            _playTime += Clock.Delta;
            var eased = float.Lerp(_playStartValue, Value, Math.Min(_playTime / TotalPlayTime, 1));
            Show(Math.Clamp(eased, 0, MaxValue));
        }
    }

    private void Show(float value)
    {
        _playValue.Value = value;
        _valueChangeCallback?.Invoke();
    }
}
