namespace Quorvane.Game.Battle.Cameras;

/// <summary>Lays the path collider on a camera's object around a part of that camera's view.</summary>
public sealed class FitViewportEdgeCollider(Rect viewport) : Component
{
    protected override void OnStarted()
    {
        var corners = SceneObject.Require<Camera>().GetViewportWorldVertex(viewport, 0);
        SceneObject.Require<PathCollider>().Points =
            [.. corners.Append(corners[0]).Select(corner => Transform.WorldToLocal(corner).ToVector2())];
    }
}
