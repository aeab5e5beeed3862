namespace Quorvane.Engine.UI;

/// <summary>What a <see cref="ScrollView"/> does at the ends of its content.</summary>
public enum MovementType
{
    Unrestricted,
    Elastic,
    Clamped,
}

/// <summary>Moves its content up and down by drag and wheel, with inertia, on unscaled time.</summary>
public class ScrollView : UIElement, IPressHandler, IDragHandler, IWheelHandler
{
    private const float RubberStiffness = 0.55f;
    private const float RestingSpeed = 1;
    private const float RestingDistance = 0.1f;

    /// <summary>How quickly the speed that a drag will leave behind follows the pointer, per second.</summary>
    private const float SpeedResponse = 15;

    /// <summary>The share of a wheel step's remaining way that is covered in a second.</summary>
    private const float WheelResponse = 18;

    private bool _isDragging;
    private float _dragOrigin;
    private float _lastOffset;
    private float _wheelRemainder;
    private float _speed;

    /// <summary>The offset changed; the argument is <see cref="NormalizedPosition"/>.</summary>
    public event Action<float>? Scrolled;

    /// <summary>A floating child that hangs from the top.</summary>
    public UIRect Content { get; set; } = null!;

    /// <summary>Stretches over the part of its parent that stands for what is in view; hidden when all is.</summary>
    public UIRect? Thumb { get; set; }

    public MovementType Movement { get; set; } = MovementType.Elastic;

    /// <summary>About how many seconds the content takes to spring back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed that the content keeps after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    public float RubberScale { get; set; } = 1;

    public float WheelStep { get; set; } = 120;

    /// <summary>How far the content has moved from its start, toward its end.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = new Vector2(0, value);
    }

    /// <summary>0 with the start in view, 1 with the end.</summary>
    public virtual float NormalizedPosition
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set
        {
            StopMovement();
            Offset = value * MaxOffset;
        }
    }

    protected float ViewLength => Rect.Height;

    protected float ContentLength => Content.Height;

    protected float MaxOffset => MathF.Max(ContentLength - ViewLength, 0);

    /// <summary>The length of everything that can be scrolled through.</summary>
    protected virtual float TotalLength => ContentLength;

    private float Overshoot => Movement == MovementType.Unrestricted ? 0 : Offset - Math.Clamp(Offset, 0, MaxOffset);

    public void StopMovement() => _speed = _wheelRemainder = 0;

    public virtual void OnPressed(Vector2 point) => StopMovement();

    public virtual void OnReleased()
    {
    }

    public virtual void OnDragBegan(Vector2 point)
    {
        StopMovement();
        _isDragging = true;
        _dragOrigin = Offset - Along(point);
    }

    public void OnDragged(Vector2 point)
    {
        MoveTo(_dragOrigin + Along(point));
        var overshoot = Overshoot;
        var give = Movement == MovementType.Elastic && ViewLength > 0
            ? (1 - 1 / (MathF.Abs(overshoot) * RubberStiffness / ViewLength + 1)) * ViewLength * RubberScale
            : 0;
        Offset += MathF.CopySign(give, overshoot) - overshoot;
    }

    public void OnDragEnded() => _isDragging = false;

    public virtual void OnWheel(float notches)
    {
        _speed = 0;
        _wheelRemainder -= notches * WheelStep;
    }

    /// <summary>
    /// Moves the content under the player's hand: call it when something is added or removed before it.
    /// </summary>
    protected void Shift(float distance)
    {
        Offset += distance;
        _dragOrigin += distance;
        _lastOffset += distance;
    }

    /// <summary>Called after each move and once a frame, before the ends are looked at.</summary>
    protected virtual void UpdateContent()
    {
    }

    protected void MoveTo(float offset)
    {
        Offset = offset;
        UpdateContent();
    }

    protected internal override void OnAfterFrame()
    {
        var delta = Clock.UnscaledDelta;
        UpdateContent();
        if (!_isDragging)
        {
            FollowWheel(delta);
            Coast(delta);
        }
        else if (delta > 0)
        {
            _speed = Scalar.Lerp(_speed, (Offset - _lastOffset) / delta, delta * SpeedResponse);
        }

        ShowThumb();
        if (Offset != _lastOffset)
        {
            _lastOffset = Offset;
            Scrolled?.Invoke(NormalizedPosition);
        }
    }

    protected internal override void OnDisabled()
    {
        _isDragging = false;
        StopMovement();
    }

    private float Along(Vector2 screenPoint) => Rect.ScreenToLocal(screenPoint).Y;

    private void FollowWheel(float delta)
    {
        if (MathF.Abs(_wheelRemainder) > RestingDistance)
        {
            var step = Scalar.Lerp(0, _wheelRemainder, delta * WheelResponse);
            MoveTo(Offset + step);
            _wheelRemainder = Overshoot == 0 ? _wheelRemainder - step : 0;
            Offset -= Overshoot;
        }
    }

    private void Coast(float delta)
    {
        var overshoot = Overshoot;
        if (overshoot == 0)
        {
            _speed = MathF.Abs(_speed) < RestingSpeed ? 0 : _speed * MathF.Pow(DecelerationRate, delta);
            MoveTo(Offset + _speed * delta);
        }
        else if (Movement == MovementType.Elastic && MathF.Abs(overshoot) > RestingDistance)
        {
            MoveTo(Scalar.SmoothDamp(Offset, Offset - overshoot, ref _speed, Elasticity, delta));
        }
        else
        {
            _speed = 0;
            Offset -= overshoot;
        }
    }

    private void ShowThumb()
    {
        const float ShortestThumb = 0.08f;
        Thumb?.SceneObject.SetActive(TotalLength > ViewLength);
        if (Thumb is { SceneObject.IsActive: true })
        {
            var length = MathF.Max(ViewLength / TotalLength, ShortestThumb);
            var top = 1 - Scalar.Clamp01(NormalizedPosition) * (1 - length);
            Thumb.SetAnchorsY(top - length, top);
        }
    }
}
