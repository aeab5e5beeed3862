namespace Quorvane.Engine.Objects;

/// <summary>Where an object is, how it is turned and how large it is, relative to its parent. y is up.</summary>
public sealed partial class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private bool _hasFreshChild;
    private int _version;

    internal Transform(SceneObject sceneObject, Transform? parent = null)
    {
        SceneObject = sceneObject;
        Parent = parent;
        parent?._children.Add(this);
    }

    public SceneObject SceneObject { get; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    /// <summary>Degrees about x, y and z; each reads back in 0..360.</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(LocalRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>The local turn in the plane of the screen, in degrees, anticlockwise.</summary>
    public float LocalAngle
    {
        get => LocalEuler.Z;
        set => LocalRotation = Angles.AboutZ(value);
    }

    public Vector3 Position
    {
        get => Parent is null ? _localPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Angles.ToEuler(Rotation);
        set => Rotation = Angles.FromEuler(value);
    }

    /// <summary>The product of the scales from the root down. It may be negative or 0.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Differs from its last reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>The world point in this transform's space. Along an axis scaled to nothing it reads 0.</summary>
    public Vector3 WorldToLocal(Vector3 worldPoint)
    {
        var offset = (Parent?.WorldToLocal(worldPoint) ?? worldPoint) - _localPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Conjugate(_localRotation)), _localScale);
    }

    /// <summary>Turns about this object's own axes, in degrees.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(_localRotation * Angles.FromEuler(euler));

    private static Vector3 Unscale(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X,
        scale.Y == 0 ? 0 : value.Y / scale.Y,
        scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Change<T>(ref T field, T value) where T : struct, IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            MarkStale();
        }
    }

    private void MarkStale()
    {
        _isStale = true;
        if (!_hasFreshChild)
        {
            return;
        }

        _hasFreshChild = false;
        foreach (var child in Children)
        {
            child.MarkStale();
        }
    }

    private void Refresh()
    {
        if (!_isStale)
        {
            return;
        }

        var local = _localRotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(_localRotation);
        local.X *= _localScale.X;
        local.Y *= _localScale.Y;
        local.Z *= _localScale.Z;
        local.Translation = _localPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        Parent?._hasFreshChild = true;
        _isStale = false;
        _version++;
    }
}
