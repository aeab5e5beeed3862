namespace Quorvane.Engine.Animation;

// The tracks of a transform drive its local values.
public sealed partial class AnimationClip
{
    public AnimationClip Position(Transform target, params ReadOnlySpan<Keyframe<Vector3>> keys) =>
        Add(() => target.LocalPosition, value => target.LocalPosition = value, Vector3.Lerp, keys);

    public AnimationClip X(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalPosition.X, target.SetLocalX, keys);

    public AnimationClip Y(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalPosition.Y, target.SetLocalY, keys);

    /// <summary>Degrees anticlockwise; the keys may go many times round.</summary>
    public AnimationClip Angle(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalAngle, value => target.LocalAngle = value, keys);

    public AnimationClip Scale(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalScale.X, value => target.LocalScale = new Vector3(value, value, 1), keys);

    public AnimationClip ScaleX(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalScale.X, value => target.LocalScale = target.LocalScale with { X = value }, keys);

    public AnimationClip ScaleY(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalScale.Y, value => target.LocalScale = target.LocalScale with { Y = value }, keys);

    /// <summary>Squash and stretch: the keys give the height, and the width makes up for it.</summary>
    public AnimationClip Squash(Transform target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.LocalScale.Y, value => target.LocalScale = new Vector3(2 - value, value, 1), keys);

    public AnimationClip Alpha(IFadeable target, params ReadOnlySpan<Keyframe<float>> keys) =>
        Float(() => target.Alpha, value => target.Alpha = value, keys);

    public AnimationClip Tint(ITintable target, params ReadOnlySpan<Keyframe<Color>> keys) =>
        Add(() => target.Color, value => target.Color = value, Blends.Colors, keys);

    public AnimationClip Switch(SceneObject target, params ReadOnlySpan<Keyframe<bool>> keys) =>
        Add(() => target.IsActive, target.SetActive, Blends.Steps, keys);

    public AnimationClip Switch(Component target, params ReadOnlySpan<Keyframe<bool>> keys) =>
        Add(() => target.Enabled, value => target.Enabled = value, Blends.Steps, keys);

    /// <summary>Drives any number. It stays as the clip leaves it.</summary>
    public AnimationClip Float(Action<float> set, params ReadOnlySpan<Keyframe<float>> keys) =>
        Add(null, set, float.Lerp, keys);

    /// <summary>Drives any number, and puts it back when the clip is left.</summary>
    public AnimationClip Float(Func<float> get, Action<float> set, params ReadOnlySpan<Keyframe<float>> keys) =>
        Add(get, set, float.Lerp, keys);

    /// <summary>Drives a value that has no in-betweens, such as a sprite. It stays as the clip leaves it.</summary>
    public AnimationClip Steps<T>(Action<T> set, params ReadOnlySpan<Keyframe<T>> keys) =>
        Add(null, set, Blends.Steps, keys);

    private AnimationClip Add<T>(Func<T>? get, Action<T> set, Blend<T> blend, ReadOnlySpan<Keyframe<T>> keys)
    {
        Tracks.Add(new Track<T>(get, set, new Keyframes<T>(keys, blend)));
        return this;
    }
}
