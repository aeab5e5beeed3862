namespace Quorvane.Game.Art.SpriteShading;

/// <summary>The sprite renderer or the UI image on an object, whichever it has.</summary>
internal readonly record struct SpriteCarrier(Image? Image, SpriteRenderer? Renderer)
{
    public bool Exists => Image is not null || Renderer is not null;

    public bool IsAmbiguous => Image is not null && Renderer is not null;

    /// <summary>None when the object has both.</summary>
    public Sprite? Sprite => IsAmbiguous ? null : Image?.Sprite ?? Renderer?.Sprite;

    /// <summary>The image's when the object has both.</summary>
    public Material? Material => Image is not null ? Image.Material : Renderer?.Material;

    public static SpriteCarrier On(SceneObject target) => new(target.Get<Image>(), target.Get<SpriteRenderer>());

    /// <summary>A copy for one user alone, who must destroy it.</summary>
    public static Material PrivateCopy(Material? source)
    {
        var copy = source?.Copy() ?? new Material(Shader.Standard);
        copy.Name += " (Instanced)";
        return copy;
    }

    public void Assign(Material? material)
    {
        if (Image is not null)
        {
            Image.Material = material;
        }
        else
        {
            Renderer?.Material = material;
        }
    }
}
