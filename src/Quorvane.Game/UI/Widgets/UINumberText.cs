using System.Text;

namespace Quorvane.Game.UI;

/// <summary>A label that shows a number through a format, and can count its way to a new one.</summary>
public sealed class UINumberText : UIElement
{
    private const float _animationTime = 1;
    private const int LongestText = 256;

    // Sixty frames make a second, however the lengths of single frames round.
    private const double FrameRounding = 1e-5;

    private static readonly Color _rising = Color.Green;
    private static readonly Color _falling = Color.Hex(0xFF6128);

    private Color _originColor;
    private CompositeFormat? _format;
    private float? _numberFloat;
    private int? _numberInt;
    private int? _destNumber;
    private long? _numberLong;
    private Routine? _animation;

    public Label Label => field ??= SceneObject.Require<Label>();

    public string text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Color color
    {
        get => Label.Color;
        set => Label.Color = value;
    }

    public void SetNumber(int number) => Show(ref _numberInt, number);

    /// <summary>Counts to the number, or shows it at once and ends any count that would overwrite it.</summary>
    public void SetNumber(int number, bool isAnimated)
    {
        if (isAnimated)
        {
            SetNumberAni(number);
            return;
        }

        color = _animation is null ? color : _originColor;
        StopNumberAni();
        SetNumber(number);
    }

    public void SetNumber(float number) => Show(ref _numberFloat, number);

    public void SetNumber(long number) => Show(ref _numberLong, number);

    /// <param name="format">A composite format such as "x{0:N0}"; none for the plain number.</param>
    public void SetFormat(string? format)
    {
        _format = string.IsNullOrEmpty(format) ? null : CompositeFormat.Parse(format);
        _ = ShowAgain(ref _numberInt) || ShowAgain(ref _numberFloat) || ShowAgain(ref _numberLong);
    }

    /// <summary>
    /// Counts to the number: 1 if that is upward, -1 if downward, 0 if there is nothing new to count.
    /// </summary>
    public int SetNumberAni(int number)
    {
        if (_destNumber == number)
        {
            return 0;
        }

        if (_animation is not null && _destNumber is { } previousTarget)
        {
            SetNumber(previousTarget);
        }

        if (_numberInt == number)
        {
            return 0;
        }

        var start = _numberInt ?? 0;
        StopNumberAni();
        if (SceneObject.IsActiveInHierarchy)
        {
            _destNumber = number;
            _animation = StartRoutine(Count(start, number));
        }
        else
        {
            // A hidden label cannot count, so the count is over as soon as it begins.
            SetNumber(number);
            color = _originColor;
        }

        return start < number ? 1 : -1;
    }

    public void StopNumberAni()
    {
        StopRoutine(_animation);
        (_animation, _destNumber) = (null, null);
    }

    protected override void OnCreated() => _originColor = color;

    /// <summary>A count hidden midway stops where it stands, number and tint alike.</summary>
    protected override void OnDisabled() => StopNumberAni();

    private IEnumerator Count(int start, int target)
    {
        color = start < target ? _rising : _falling;
        for (var elapsed = 0.0; elapsed < _animationTime - FrameRounding; elapsed += Clock.UnscaledDelta)
        {
            SetNumber((int)(start + ((double)target - start) * elapsed / _animationTime));
            yield return null;
        }

        SetNumber(target);
        color = _originColor;
        _animation = null;
    }

    private bool ShowAgain<T>(ref T? shown) where T : struct, IEquatable<T>, ISpanFormattable
    {
        if (shown is { } number)
        {
            shown = null;
            Show(ref shown, number);
        }

        return shown is not null;
    }

    private void Show<T>(ref T? shown, T number) where T : struct, IEquatable<T>, ISpanFormattable
    {
        if (shown?.Equals(number) == true)
        {
            return;
        }

        shown = number;
        Span<char> formatted = stackalloc char[LongestText];
        if (_format is not null && formatted.TryWrite(null, _format, out var length, number))
        {
            Label.SetText(formatted[..length]);
        }
        else
        {
            Label.SetNumber(number);
        }
    }
}
