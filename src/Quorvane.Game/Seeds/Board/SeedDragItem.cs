/*
 * Builds and animates the ghost that stands in for a dragged seed. Create clones the seed's body
 * once through CopyLook and leaves the object inactive, so the caller has to show it.
 * SyncTargetTransform readies the same ghost for another drag, after which the colour and throw
 * setters steer its look. SetThrowReady only picks a goal size; OnFrame does the scaling.
 */
namespace Quorvane.Game.Seeds.Board;

/// <summary>The ghost of one kind of seed: a copy of its body, lifted above a shadow.</summary>
public sealed class SeedDragItem : Component
{
    private const float LiftedScale = 1.15f;
    private const float ThrowScale = 1.5f;
    /// <summary>
    /// Scale units per second: growing from 1.15 to 1.5 takes about 0.09 seconds.
    /// </summary>
    private const float ScaleSpeed = 4;

    private static readonly Vector3 _shadowOffset = new(0.2f, -0.2f, 0);
    private static readonly Color _shadowColor = Color.Black.WithAlpha(0.5f);

    private SceneObject _body = null!;
    private SceneObject _shadow = null!;
    private SeedTint _tint = null!;
    private float _goalScale;

    public Color InitialColor { get; private set; }

    public static SeedDragItem Create(SeedBase seed, SceneObject parent)
    {
        var root = parent.AddChild(seed.SeedTable.Name, active: false);
        root.Add(new SortingGroup { SortingOrder = BoardOrder.Ghost });
        var item = root.Add<SeedDragItem>();
        item.CopyLook(seed);
        return item;
    }

    /// <summary>Starts out as the seed lies.</summary>
    public void SyncTargetTransform(SeedBase seed)
    {
        // Body and shadow are turned separately while their root stays unturned, so the shadow
        // falls to the same side however the seed lies.
        _body.Transform.Rotation = _shadow.Transform.Rotation = seed.Transform.Rotation;
        Transform.LocalScale = Vector3.One;
        SetMergeOverlap(false);
        SetThrowReady(false);
    }

    public void SetColor(Color color) => _tint.Set(color);

    public void SetMergeOverlap(bool isOverlapping)
    {
        SetColor(InitialColor);
        if (isOverlapping)
        {
            _tint.StartMergePulse();
        }
    }

    /// <summary>Swells while letting go would throw the seed.</summary>
    public void SetThrowReady(bool isReady) => _goalScale = isReady ? ThrowScale : LiftedScale;

    /// <summary>
    /// Unscaled time keeps the swelling at its pace when the game's time is slowed or stopped. X
    /// stands for all axes, as the scale is uniform.
    /// </summary>
    protected override void OnFrame() => Transform.LocalScale =
        new Vector3(Scalar.MoveToward(Transform.LocalScale.X, _goalScale, ScaleSpeed * Clock.UnscaledDelta));

    private void CopyLook(SeedBase seed)
    {
        // Switched on just for the cloning, so that the copy carries an active drag effect while
        // the seed on the board goes back to having none.
        seed.Parts.DragEffect.SetActive(true);
        _body = seed.Parts.Body.Clone(Transform);
        seed.Parts.DragEffect.SetActive(false);

        // The seed may be in the middle of its pop or its float, and the copy is kept for good.
        _body.Transform.LocalPosition = Vector3.Zero;
        _body.Transform.LocalScale = Vector3.One;

        var copies = _body.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        // Keeps the order of the seed's own renderers, pairing by object name. A renderer without
        // a namesake in the copy makes First throw, and two sharing a name would both get the
        // first match.
        var renderers = Array.ConvertAll(
            seed.Parts.Renderers, original => copies.First(copy => copy.SceneObject.Name == original.SceneObject.Name));
        _shadow = SceneObject.AddChild("Shadow", _shadowOffset);
        foreach (var renderer in renderers)
        {
            // Comes before WorldScale is read below, so the shadow sprite gets the resting size
            // and not one caught in mid-animation.
            renderer.Transform.LocalScale = Vector3.One;
            var shadow = _shadow.AddSprite("Sprite", renderer.Sprite, BoardOrder.Shadows);
            shadow.Transform.LocalScale = renderer.Transform.WorldScale;
            (shadow.Material, shadow.Color) = (Materials.SeedDragShadow, _shadowColor);
        }

        InitialColor = seed.InitialColor;
        // Receives the body's renderers but not the shadow's.
        _tint = new SeedTint(SceneObject, renderers, seed);
    }
}
