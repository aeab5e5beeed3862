using Quorvane.Tools.Windowed;

namespace Quorvane.Desktop.Tests.Windowing;

/// <summary>Runs the showcase in a real window on an X server of its own, and works it from outside.</summary>
public sealed class ShowcaseWindowTests : IDisposable
{
    private static readonly Vector2 _grid = new(720, 1280);

    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorvane-");

    [Fact]
    public void A_real_pointer_and_keyboard_click_type_scroll_and_drag()
    {
        using var screen = new VirtualScreen(height: 1024);
        using var showcase = new WatchedProcess(screen, ["showcase", "--data", _data.FullName]);
        showcase.Await("ready");
        var xdotool = new Xdotool(screen.Name);

        xdotool.Run($"{MoveTo(240, 1218)} click 1");
        showcase.Await("typing");
        xdotool.Run("type ember");
        xdotool.Run($"{MoveTo(586, 1218)} click 1");
        Assert.Equal("with \"ember\"", showcase.Await("clicked"));

        xdotool.Run($"{MoveTo(360, 1100)} mousedown 1 {MoveTo(360, 900)} {MoveTo(360, 700)} sleep 0.5 mouseup 1");
        showcase.Await("scrolled down");
        xdotool.Run("click --repeat 4 4");
        showcase.Await("scrolled up");

        xdotool.Run($"{MoveTo(360, 240)} mousedown 1 {MoveTo(450, 240)} {MoveTo(620, 240)} sleep 2 mouseup 1");
        Assert.NotEqual("0", showcase.Await("pushed"));

        string MoveTo(int x, int y) => $"sleep 0.2 {xdotool.MoveTo(new Vector2(x, y) / _grid)} sleep 0.2";
    }

    public void Dispose() => _data.Delete(recursive: true);
}
