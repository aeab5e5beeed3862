using Quorvane.Desktop.Content;
using Quorvane.Desktop.Text;

namespace Quorvane.Tools.Play;

/// <summary>
/// The engine, the content and one camera, with no game running: for looking at a few objects by themselves.
/// An exception or error that is logged is thrown from the next frame.
/// </summary>
public sealed class BareStage : IDisposable
{
    private readonly Host _host =
        new(new HostOptions { Assets = BuiltContent.Installed, Glyphs = SystemGlyphSource.Shared });

    private readonly LoggedProblems _problems = new();

    public BareStage(float halfHeight = 16)
    {
        Log.Written += _problems.Keep;
        new NamedMaterials().Register();
        Camera = new SceneObject("Camera").Add(
            new Camera { HalfHeight = halfHeight, IsMain = true, Background = Color.Black });
    }

    public Camera Camera { get; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            _host.Step();
            _problems.ThrowFirst();
        }
    }

    public void Play(double seconds) => Step((int)Math.Round(seconds / Host.FrameTime));

    public void Dispose() => _host.Dispose();
}
