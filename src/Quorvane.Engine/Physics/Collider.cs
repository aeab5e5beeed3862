namespace Quorvane.Engine.Physics;

/// <summary>
/// A shape that follows its transform. A solid one blocks other solid ones; a trigger only reports overlaps to an
/// <see cref="ITriggerListener"/>. Two colliders meet only when each side accepts the other's layer.
/// </summary>
public abstract class Collider : Component, ICopyable
{
    private readonly Outline _outline = new();
    private int? _outlinePose;
    private PhysicsBody? _body;
    private bool _knowsBody;
    private Solid? _solid;
    private Vector2 _min;
    private Vector2 _max;

    public bool IsTrigger { get; set; }

    /// <summary>A mask of <see cref="Layers"/>. The body's own mask applies as well.</summary>
    public int AcceptedLayers { get; set; } = Layers.Everything;

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public int Layer => SceneObject.Layer;

    /// <summary>The nearest body on this object or above it. Without one a solid collider is a fixed wall.</summary>
    public PhysicsBody? Body
    {
        get
        {
            if (!_knowsBody)
            {
                (_body, _knowsBody) = (SceneObject.GetInParents<PhysicsBody>(), true);
            }

            return _body;
        }
    }

    /// <summary>The box around the shape as it is right now, with no depth.</summary>
    public Bounds Bounds
    {
        get
        {
            var z = Transform.Position.Z;
            return Bounds.FromCorners(Outline.Min.ToVector3(z), Outline.Max.ToVector3(z));
        }
    }

    /// <summary>New at each enabling, so that off and on again makes new overlaps; 0 while off.</summary>
    internal int Lease { get; set; }

    internal int Slot { get; set; }

    internal int MeetsLayers => AcceptedLayers & (Body?.AcceptedLayers ?? Layers.Everything);

    internal Outline Outline
    {
        get
        {
            Retrace();
            return _outline;
        }
    }

    /// <summary>
    /// The corners of the box around <see cref="Outline"/>. A copy is kept here, so that a scan of every collider
    /// reads only the colliders and their transforms.
    /// </summary>
    internal (Vector2 Min, Vector2 Max) Box
    {
        get
        {
            Retrace();
            return (_min, _max);
        }
    }

    /// <summary>Whether the box around the shape touches the box between the two corners.</summary>
    internal bool IsNear(Vector2 min, Vector2 max) =>
        Box is var (low, high) && low.X <= max.X && min.X <= high.X && low.Y <= max.Y && min.Y <= high.Y;

    /// <summary>The shape's point nearest to the given one: that point itself when it lies inside.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Outline.ClosestPoint(point);

    public Component Copy()
    {
        var copy = CopyShape();
        (copy.IsTrigger, copy.AcceptedLayers, copy.Offset) = (IsTrigger, AcceptedLayers, Offset);
        return copy;
    }

    internal void ForgetBody()
    {
        _knowsBody = false;
        DropSolid();
    }

    internal void SyncSolid()
    {
        if (IsTrigger)
        {
            DropSolid();
        }
        else
        {
            (_solid ??= new Solid(this)).Sync();
        }
    }

    protected internal override void OnEnabled() => PhysicsWorld.Add(this);

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Remove(this);
        _solid?.SwitchOff();
    }

    protected internal override void OnReparented()
    {
        if (_knowsBody && _body != SceneObject.GetInParents<PhysicsBody>())
        {
            ForgetBody();
        }
    }

    protected internal override void OnDestroyed() => DropSolid();

    private protected abstract void Trace(Outline outline);

    private protected abstract Collider CopyShape();

    private protected Vector2 ToWorld(Vector2 point) => Vector2.Transform(point + Offset, Transform.LocalToWorld);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        _outlinePose = null;
    }

    private void Retrace()
    {
        if (_outlinePose != Transform.PoseVersion)
        {
            _outlinePose = Transform.PoseVersion;
            Trace(_outline);
            (_min, _max) = (_outline.Min, _outline.Max);
        }
    }

    private void DropSolid()
    {
        _solid?.Remove();
        _solid = null;
    }
}
