namespace Quorvane.Game.Seeds;

// How a seed moves at rest, and the colours that guide a drag.
public abstract partial class SeedBase
{
    private const float DeployTime = 0.2f;
    private const float PopTime = 0.35f;
    private const float PopStartScale = 0.5f;
    private const float PopOvershoot = 4;
    private const float LevitationHeight = 0.1f;
    private const float DraggedAlpha = 0.3f;
    private const float UnmatchedAlpha = 0.05f;

    private Tween _deployTween = null!;
    private Tween _popTween = null!;
    private Tween _levitationTween = null!;
    private SeedTint _tint = null!;
    private bool _isDragging;
    private bool _isMergeOverlap;

    public enum ColorState
    {
        Normal,
        Dragged,

        /// <summary>Letting go now would merge the dragged seed into this one.</summary>
        Targeted,

        /// <summary>Cannot merge with the dragged seed.</summary>
        Unmatched,
    }

    public Color InitialColor { get; private set; }

    /// <summary>What it pulses toward while a drop would merge.</summary>
    public Color MergeColor => InitialColor with { G = 0, B = 1 };

    public ColorState State { get; private set; }

    /// <summary>The dragged seed keeps its place on the board: only its ghost moves.</summary>
    public void SetDragState(bool isDragging) => _rigidbody.IsPositionLocked = _isDragging = isDragging;

    public void SetMergeOverlap(bool isOverlapped)
    {
        _isMergeOverlap = isOverlapped;
        UpdateColor();
    }

    public void UpdateColor() => SetColorState(ChooseColorState());

    /// <summary>Springs up from small, as when it is put back on the board.</summary>
    public void Bounce() => _popTween.Restart();

    protected virtual void SetColorState(ColorState state)
    {
        State = state;
        _tint.Set(state switch
        {
            ColorState.Dragged => InitialColor.WithAlpha(DraggedAlpha),
            ColorState.Unmatched => InitialColor.WithAlpha(UnmatchedAlpha),
            _ => InitialColor,
        });
        if (state == ColorState.Targeted)
        {
            _tint.StartMergePulse();
        }

        foreach (var effect in Parts.Effects)
        {
            effect.SetActiveEx(state != ColorState.Unmatched);
        }
    }

    private ColorState ChooseColorState()
    {
        if (_isDragging)
        {
            return ColorState.Dragged;
        }

        if (_isMergeOverlap)
        {
            return ColorState.Targeted;
        }

        var isUnmatched = SeedStageInput.Instance.GetDraggingSeed() is { } dragged
            && dragged.IsSmithSeed == IsSmithSeed
            && !CanMergeWith(dragged);
        return isUnmatched ? ColorState.Unmatched : ColorState.Normal;
    }

    private void CreateLook()
    {
        InitialColor = Parts.Renderers[0].Color;
        _tint = new SeedTint(SceneObject, Parts.Renderers, this);
        _deployTween = Parts.Collider.Transform.TweenScale(1, DeployTime).From(Vector3.Zero).Kept().Paused();
        _popTween = Parts.Body.Transform.TweenScale(1, PopTime).From(new Vector3(PopStartScale))
            .WithEase(Ease.OutBack, PopOvershoot).Kept().Paused();
        _levitationTween = Parts.Body.Transform.TweenY(LevitationHeight, 1)
            .WithEase(Ease.InOutSine).Yoyo().Kept().Paused();
        Parts.DragEffect.SetActive(false);
    }

    // The collider grows from nothing, which eases the neighbours aside.
    private void StartMoving()
    {
        _deployTween.Restart();
        Bounce();
        _levitationTween.Restart();
    }
}
