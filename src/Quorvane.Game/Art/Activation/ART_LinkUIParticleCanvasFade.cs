namespace Quorvane.Game.Art.Activation;

/// <summary>Fades the particles on and below its object along with the UI around them.</summary>
public sealed class ART_LinkUIParticleCanvasFade : Component
{
    public string shaderPropertyName = "_CanvasAlpha";

    private readonly List<Material> _instancedMats = [];
    private ShaderId _shaderPropertyId;

    protected override void OnStarted()
    {
        _shaderPropertyId = shaderPropertyName;
        foreach (var system in SceneObject.GetAllInChildren<ParticleSystem>())
        {
            // The standard shader does not read the value, so its users get the one that does.
            var own = system.Material;
            var copy = (own is null || own.Shader == Shader.Standard ? Materials.UIParticle : own).Copy();
            copy.Blend = own?.Blend ?? Blend.Alpha;
            system.Material = copy;
            _instancedMats.Add(copy);
        }
    }

    protected override void OnFrame()
    {
        var alpha = GraphicGroup.AlphaAt(SceneObject);
        foreach (var material in _instancedMats)
        {
            material.Set(_shaderPropertyId, alpha);
        }
    }

    protected override void OnDestroyed() => _instancedMats.ForEach(static material => material.Destroy());
}
