namespace Quorvane.Engine.UI;

/// <summary>
/// Draws the graphics of its tree in sibling order, as one renderer among the sprites and particles. A canvas inside
/// another is drawn by that one, unless it overrides sorting. A disabled canvas hides its tree, which stays active.
/// </summary>
public sealed class Canvas : Renderer
{
    private static readonly List<Canvas> _roots = [];

    static Canvas() => RunState.OnReset(_roots.Clear);

    /// <summary>
    /// Makes this a root canvas that fills the camera's view. Set it before the canvas is first active.
    /// </summary>
    public Camera? Camera { get; set; }

    /// <summary>The design grid. The canvas takes its width; its height follows the shape of the view.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    /// <summary>How far in front of its camera the canvas lies.</summary>
    public float PlaneDistance { get; set; } = 10;

    /// <summary>Draws this inner canvas by its own sorting order, not at its place in the tree.</summary>
    public bool OverrideSorting { get; set; }

    public UIRect Rect => field ??= SceneObject.Get<UIRect>() ?? SceneObject.Add<UIRect>();

    /// <summary>The outermost canvas, which may be this one.</summary>
    public Canvas Root => Camera is null ? SceneObject.Parent?.GetInParents<Canvas>()?.Root ?? this : this;

    public override Vector3 SortPoint => Root.Transform.Position;

    internal bool SortsItself => OverrideSorting || Camera is not null || Root == this;

    /// <summary>
    /// The graphic that the pointer would meet at a point of the <see cref="Display"/>, on any canvas.
    /// </summary>
    public static Graphic? TopGraphicAt(Vector2 screenPoint)
    {
        (Graphic? Graphic, float Order) top = (null, float.NegativeInfinity);
        foreach (var root in _roots)
        {
            if (root.Camera!.Order >= top.Order && root.GraphicAt(screenPoint) is { } graphic)
            {
                top = (graphic, root.Camera.Order);
            }
        }

        return top.Graphic;
    }

    /// <summary>The topmost graphic of this canvas's tree that blocks the pointer at a point of the display.</summary>
    public Graphic? GraphicAt(Vector2 screenPoint)
    {
        if (!IsRunning || Root.Camera is not { IsRunning: true } camera)
        {
            return null;
        }

        (Graphic? Graphic, int Order) top = (null, int.MinValue);
        Pick(SceneObject, Inherited.At(SceneObject.Parent), camera.ScreenToWorld(screenPoint), ref top);
        return top.Graphic;
    }

    public override void Draw(DrawList list)
    {
        if (SortsItself)
        {
            DrawTree(list, SceneObject, Inherited.At(SceneObject.Parent), Root.Transform.WorldScale.Y);
        }
    }

    internal static void LayOutAll()
    {
        foreach (var root in _roots)
        {
            if (root.IsRunning)
            {
                Log.Guard(root.Rect, static rect => rect.LayOut());
            }
        }
    }

    internal void FitCamera()
    {
        if (Camera is { View: { Width: > 0 } view })
        {
            var scale = view.Width / ReferenceResolution.X;
            Transform.Position = new Vector3(view.Center, Camera.Transform.Position.Z + PlaneDistance);
            Transform.LocalScale = new Vector3(scale);
            Rect.Size = view.Size / scale;
        }
    }

    protected internal override void OnCreated()
    {
        if (Camera is not null)
        {
            _roots.Add(this);
            FitCamera();
        }
    }

    protected internal override void OnDestroyed() => _roots.Remove(this);

    private static void Pick(SceneObject target, Inherited above, Vector3 point, ref (Graphic?, int Order) top)
    {
        var state = above.Through(target);
        if (!target.IsActive || !state.IsShown || state.Clip?.Contains(point.ToVector2()) == false)
        {
            return;
        }

        if (state.SortingOrder >= top.Order && target.Get<Graphic>() is { BlocksPointer: true, Enabled: true } graphic
            && target.Transform.WorldScale is { X: not 0, Y: not 0 }
            && graphic.Rect.Area.Contains(target.Transform.WorldToLocal(point).ToVector2()))
        {
            top = (graphic, state.SortingOrder);
        }

        foreach (var child in target.Transform.Children)
        {
            Pick(child.SceneObject, state, point, ref top);
        }
    }

    private void DrawTree(DrawList list, SceneObject target, in Inherited above, float canvasScale)
    {
        if (!target.IsActive || (target != SceneObject && target.Get<Canvas>() is { OverrideSorting: true }))
        {
            return;
        }

        var state = above.Through(target);
        if (!state.IsShown || state.Alpha <= 0)
        {
            return;
        }

        if (target.Get<Graphic>() is { Enabled: true } graphic)
        {
            graphic.Draw(list, state, canvasScale);
        }

        foreach (var child in target.Transform.Children)
        {
            DrawTree(list, child.SceneObject, state, canvasScale);
        }
    }
}
