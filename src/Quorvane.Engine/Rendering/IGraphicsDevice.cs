namespace Quorvane.Engine.Rendering;

/// <summary>What turns draw lists into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>The real pixels that show the <see cref="Display"/>.</summary>
    Vector2 ScreenSize { get; }

    /// <summary>Starts a frame on a black screen.</summary>
    void BeginFrame();

    void Clear(Surface surface, Color color);

    /// <summary>Draws the list so that its view fills the surface.</summary>
    void Draw(Surface surface, DrawList list);

    /// <summary>As <see cref="Draw"/>, with one pass of the shader and replacing what is there.</summary>
    void Overwrite(Surface surface, DrawList list, int pass);

    /// <summary>Copies what has been drawn on the surface into a target of the same size.</summary>
    void Capture(Surface surface, RenderTarget into);

    /// <summary>Makes the texture ready now, and not when it is first drawn.</summary>
    void Load(Texture texture);

    void Free(Texture texture);
}
