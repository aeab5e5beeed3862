namespace Quorvane.Game.UI;

/// <summary>
/// A piece of UI that builds its own look from the kit: a screen, a popup, or a part of one, such as a row of a list.
/// </summary>
public abstract class UIView : UIElement, ISelfBuilt
{
    /// <summary>Builds a part at run time, as the last child of a parent.</summary>
    public static T Create<T>(Component parent, bool active = true) where T : UIView, new()
    {
        var view = new SceneObject(typeof(T).Name, active: false).Add<T>();
        view.BuildTemplate();
        view.Transform.SetParent(parent.Transform, keepWorldPose: false);
        view.SceneObject.SetActive(active);
        return view;
    }

    public void BuildTemplate()
    {
        Rect.HugsWidth = Rect.HugsHeight = true;
        BuildLook(new UIKit(Rect));
    }

    /// <summary>Makes the children and fills the fields that refer to them, before any life-cycle call.</summary>
    protected abstract void BuildLook(UIKit ui);

    /// <summary>Spreads this view over one of the manager's canvases, and gives it a canvas of its own.</summary>
    private protected Canvas Cover(Canvas parent)
    {
        var canvas = SceneObject.Get<Canvas>() ?? SceneObject.Add<Canvas>();
        Transform.SetParent(parent.Transform, keepWorldPose: false);
        Rect.Fill().LayOut();
        return canvas;
    }
}
