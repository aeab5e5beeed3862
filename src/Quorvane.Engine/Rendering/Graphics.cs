namespace Quorvane.Engine.Rendering;

/// <summary>
/// Draws frames on the host's device. With no device nothing is drawn, and the game plays just the same.
/// </summary>
public static class Graphics
{
    private static readonly DrawList _list = new();
    private static readonly DrawSorter _sorter = new();
    private static readonly List<IPostEffect> _effects = [];

    private static Surface _output = Surface.Screen;

    static Graphics() => RunState.OnReset(() => Device = null);

    public static IGraphicsDevice? Device { get; set; }

    /// <summary>The draw calls since the last frame began.</summary>
    public static int DrawCalls { get; private set; }

    /// <summary>Draws every enabled camera, in order.</summary>
    public static void DrawFrame()
    {
        if (Device is not { } device)
        {
            return;
        }

        DrawCalls = 0;
        device.BeginFrame();
        foreach (var camera in Camera.InDrawingOrder())
        {
            camera.Render();
        }

        RenderTarget.TrimPool(device);
    }

    /// <summary>Loads the atlases' pictures now, at a moment when nobody will notice the pause.</summary>
    public static void Preload(params ReadOnlySpan<string> atlases)
    {
        if (Device is not { } device)
        {
            return;
        }

        foreach (var name in atlases)
        {
            foreach (var sprite in Assets.Require<SpriteAtlas>($"{SpriteAtlas.Folder}/{name}").Sprites)
            {
                device.Load(sprite.Texture);
            }
        }
    }

    /// <summary>Fills the destination with the source as one pass of the material shows it.</summary>
    /// <param name="source">Null for the material's own "_MainTex".</param>
    /// <param name="destination">Null for the picture of the camera whose effects are running.</param>
    public static void Blit(Texture? source, RenderTarget? destination, Material? material = null, int pass = 0)
    {
        if (Device is not { } device)
        {
            return;
        }

        _list.Begin(Rect.Unit);
        _list.Use(source ?? material?.GetTexture("_MainTex"), material);
        _list.AddRect(Matrix3x2.Identity, Rect.Unit, Rect.Unit, Color.White);
        device.Overwrite(destination is null ? _output : new Surface(destination, null, Rect.Unit), _list, pass);
        DrawCalls++;
    }

    internal static void Draw(IGraphicsDevice device, Camera camera, Surface surface)
    {
        if (camera.Background is { } background)
        {
            device.Clear(surface, background);
        }

        _list.Begin(camera.View, camera.ReplacementShader);
        _list.PixelsPerUnit = surface.Pixels(device.ScreenSize).Height / camera.View.Height;
        _sorter.Fill(_list, camera.Root);
        device.Draw(surface, _list);
        DrawCalls += _list.Batches.Length;

        camera.CollectEffects(_effects);
        foreach (var effect in _effects)
        {
            Apply(device, effect, surface);
        }

        _effects.Clear();
    }

    private static void Apply(IGraphicsDevice device, IPostEffect effect, Surface surface)
    {
        var pixels = surface.Pixels(device.ScreenSize);
        var source = RenderTarget.Rent((int)pixels.Width, (int)pixels.Height);
        device.Capture(surface, source);
        _output = surface;
        Log.Guard((effect, source), static turn => turn.effect.Render(turn.source, null));
        _output = Surface.Screen;
        source.Release();
    }
}
