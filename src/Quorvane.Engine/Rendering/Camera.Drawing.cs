using System.Runtime.InteropServices;

namespace Quorvane.Engine.Rendering;

public sealed partial class Camera
{
    private static readonly List<Camera> _running = [];
    private static readonly List<Camera> _ordered = [];
    private static readonly List<Transform> _roots = [];

    static Camera() => RunState.OnReset(() =>
    {
        _running.Clear();
        _ordered.Clear();
        _roots.Clear();
    });

    /// <summary>Raised just before this camera draws. A listener may render other cameras.</summary>
    public event Action? Rendering;

    /// <summary>The enabled camera that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main => _running.Find(static camera => camera.IsMain);

    public bool IsMain { get; set; }

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public int Order { get; set; }

    /// <summary>The colour that the viewport is cleared to; null draws over what is there.</summary>
    public Color? Background { get; set; }

    /// <summary>When set, this camera draws exactly what is on and below it, and cameras with no root do not.</summary>
    public Transform? Root
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            if (field is not null && _roots.Remove(field))
            {
                Sortable.Displace(field.SceneObject);
            }

            field = value;
            if (value is not null)
            {
                _roots.Add(value);
                Sortable.Displace(value.SceneObject);
            }
        }
    }

    /// <summary>Where the picture goes; null for the screen.</summary>
    public RenderTarget? Target { get; set; }

    /// <summary>Takes the shader's second output, beside <see cref="Target"/>.</summary>
    public RenderTarget? SecondTarget { get; set; }

    /// <summary>
    /// Draws in place of the shaders of the materials it <see cref="Shader.Replaces"/>; the rest is left out.
    /// </summary>
    public Shader? ReplacementShader { get; set; }

    /// <summary>Whether every running <see cref="PostEffectVolume"/> applies once this camera has drawn.</summary>
    public bool UsesVolumes { get; set; }

    /// <summary>Takes the other camera's place and settings, though not its effects.</summary>
    public void CopyFrom(Camera other)
    {
        Transform.Position = other.Transform.Position;
        HalfHeight = other.HalfHeight;
        Viewport = other.Viewport;
        Order = other.Order;
        Background = other.Background;
        Root = other.Root;
        Target = other.Target;
        SecondTarget = other.SecondTarget;
        ReplacementShader = other.ReplacementShader;
    }

    public bool Sees(Renderer renderer) => renderer.IsRunning && renderer.CameraRoot == Root && renderer.Overlaps(View);

    /// <summary>Draws now, even while disabled.</summary>
    public void Render() => Render(Viewport);

    /// <summary>Draws the same view now, into another share of the screen or target.</summary>
    public void Render(Rect viewport)
    {
        var shown = viewport.Intersect(Rect.Unit);
        if (Graphics.Device is not { } device || shown is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        if (Rendering is { } listeners)
        {
            Log.Guard(listeners);
        }

        Graphics.Draw(device, this, new Surface(Target, SecondTarget, shown));
    }

    internal static bool IsRoot(Transform transform) => _roots.Contains(transform);

    /// <summary>The enabled cameras by order; those of equal order as they were enabled.</summary>
    internal static ReadOnlySpan<Camera> InDrawingOrder()
    {
        _ordered.Clear();
        foreach (var camera in _running)
        {
            var place = _ordered.Count;
            while (place > 0 && _ordered[place - 1].Order > camera.Order)
            {
                place--;
            }

            _ordered.Insert(place, camera);
        }

        return CollectionsMarshal.AsSpan(_ordered);
    }

    internal void CollectEffects(List<IPostEffect> effects)
    {
        foreach (var component in SceneObject.Components)
        {
            if (component is IPostEffect effect && component.IsRunning)
            {
                effects.Add(effect);
            }
        }

        if (UsesVolumes)
        {
            PostEffectVolume.CollectRunning(effects);
        }
    }

    protected internal override void OnEnabled() => _running.Add(this);

    protected internal override void OnDisabled() => _running.Remove(this);

    protected internal override void OnDestroyed() => Root = null;
}
