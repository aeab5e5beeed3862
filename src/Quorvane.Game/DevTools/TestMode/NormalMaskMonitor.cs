namespace Quorvane.Game.DevTools.TestMode;

/// <summary>Has the camera beside it publish its normal mask, and shows that as a picture in the picture.</summary>
internal sealed class NormalMaskMonitor : Component
{
    private const float Share = 0.3f;

    private Component _source = null!;
    private MeshRenderer _screen = null!;

    protected override void OnCreated()
    {
        var size = SceneObject.Require<Camera>().View.Size * Share;
        _source = SceneObject.Add<RenderReplacementShaderToRTCamera>();
        _screen = SceneObject.AddChild("Monitor", new Vector3(0, size.Y * 0.75f, 1))
            .Add(new MeshRenderer { Mesh = Mesh.Quad(size.X, size.Y), SortingOrder = DrawOrder.Covers });
    }

    protected override void OnAfterFrame() =>
        _screen.Texture = ShaderValues.Global.GetTexture(RenderReplacementShaderToRTCamera.TextureId);

    protected override void OnDestroyed()
    {
        _source.Remove();
        _screen.SceneObject.Destroy();
    }
}
