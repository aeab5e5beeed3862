namespace Quorvane.Engine.UI;

/// <summary>A component that lives in a <see cref="UIRect"/>.</summary>
public abstract class UIElement : Component
{
    public UIRect Rect => field ??= SceneObject.Get<UIRect>() ?? SceneObject.Add<UIRect>();
}
