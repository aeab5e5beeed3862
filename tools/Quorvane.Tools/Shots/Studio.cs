using Quorvane.Desktop.Windowing;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>Runs the scenes that were asked for and writes their pictures.</summary>
/// <param name="folder">Null to draw nothing, and only read the texts on show.</param>
public sealed class Studio(string? folder, Func<string, bool> isWanted, int width = 0) : IDisposable
{
    private readonly OffscreenDisplay? _display =
        folder is null ? null : new(width, width * Display.Height / Display.Width);

    private string _scene = "";

    public int Pictures { get; private set; }

    public int Failures { get; private set; }

    /// <summary>The scenes that failed, and the texts that were wrong when a picture was taken.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Runs one scene, unless its name is filtered out. A scene that fails does not stop the others.</summary>
    /// <param name="play">Starts a game, calls <see cref="Snap"/> whenever it is worth a picture, and ends it.</param>
    public void Scene(string name, Action play)
    {
        if (!isWanted(name))
        {
            return;
        }

        _scene = name;
        try
        {
            play();
        }
        catch (Exception exception)
        {
            Failures++;
            Problems.Add($"{name} failed: {exception}");
        }
    }

    /// <summary>Writes the running game as it stands to "scene.png", or to "scene-moment.png".</summary>
    public void Snap(string? moment = null)
    {
        var path = NextPath(moment);
        _display?.Capture().SavePng(path);
        Problems.AddRange(ShownTexts.Problems().Select(problem => $"{_scene}: {problem}"));
    }

    /// <summary>Draws a picture and keeps none, for effects that read the one before.</summary>
    public void Rehearse() => _display?.Draw();

    /// <summary>As <see cref="Snap"/>, for a picture that was made some other way.</summary>
    public void Keep(byte[] png) => File.WriteAllBytes(NextPath(null), png);

    public void Dispose() => _display?.Dispose();

    private string NextPath(string? moment)
    {
        Pictures++;
        return Path.Combine(folder ?? "", moment is null ? $"{_scene}.png" : $"{_scene}-{moment}.png");
    }
}
