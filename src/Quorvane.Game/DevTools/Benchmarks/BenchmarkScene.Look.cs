/*
 * Builds the controls of the benchmark scene and puts the benchmarks themselves on its object.
 * BuildLook fills the control fields, which OnStarted, OnSliderValue and OnClickRun then use, so
 * it has to run before them. The well holds both the result label and a waiting picture, and
 * OnClickRun hides the picture once the label has its text. The console button is independent of
 * the benchmarks and works on a holder object of its own.
 */
using Quorvane.Game.DevTools.DevConsole;

namespace Quorvane.Game.DevTools.Benchmarks;

public sealed partial class BenchmarkScene
{
    private const float ResultHeight = 680;

    private Slider _slider = null!;
    private Label _sliderValue = null!;
    private Label _result = null!;
    private UIRect _waiting = null!;
    private UIButton _run = null!;

    protected override void BuildLook(UIKit ui)
    {
        // OnClickRun finds the benchmarks by searching this object and those below it, so a new
        // one needs only to be added here.
        SceneObject.Add<ArrayCopyBench>();
        SceneObject.Add<DistanceBench>();
        SceneObject.Add<ReadonlyGetBench>();
        SceneObject.Add<TransformCacheBench>();
        ui.Add(
            ui.Panel(
                ui.Space(24),
                _sliderValue = ui.Label("", FontSize.Large, Palette.Gold),
                _slider = ui.Bar(BarTone.Blue, 44).Blocking(),
                ui.Label("case : milliseconds / heap growth (click to copy)", FontSize.Small, Palette.Muted),
                ui.Well(
                    _result = ui.Label("", 28, Palette.Cream).Fill(22, 14).Aligned(TextAlignment.TopLeft),
                    _waiting = Waiting(ui)).Height(ResultHeight)).At(Anchor.Top, 0, -110).Width(620),
            ui.Ribbon(RibbonTone.Blue, ui.Label("Benchmark", FontSize.Title)).At(Anchor.Top, 0, -60),
            ui.Row(
                ConsoleButton(ui),
                _run = ui.Button(ButtonTone.Green, ui.Label("Run", FontSize.Large)).Named("Run"))
                .Hug().At(Anchor.Bottom, 0, 130));
        _result.SceneObject.Add<UITextCopy>();
    }

    /// <summary>A clock in a haze of sparks, which fills the well until there are results.</summary>
    private static UIRect Waiting(UIKit ui)
    {
        var haze = ui.WorldSlot();
        haze.SceneObject.AddTwinkle(Palette.Gold, radius: 16, rate: 12).Unscaled();
        haze.SceneObject.Add<ART_LinkUIParticleCanvasFade>();
        var waiting = ui.Group(ui.Sunburst(520, Palette.Raised), ui.Icon("UI_IconClock", 170).Bobbing(), haze).Fill();
        // Both sides of the reference are ResultHeight, which is also the well's height, so the
        // two change together.
        haze.SceneObject.Add(new ART_ScaleTranformByParentRect
        {
            _parentRect = waiting,
            _baseScale = haze.Transform.LocalScale,
            _ReferenceRectVal = new Vector2(ResultHeight),
        });
        return waiting.FadingIn();
    }

    /// <summary>Opens a console of its own, whose "close" button takes its object away again.</summary>
    private static UIButton ConsoleButton(UIKit ui)
    {
        var button = ui.Button(ButtonTone.Plum, ui.Label("Console", FontSize.Large)).Named("Console");
        var holder = new SceneObject("Console holder", active: false);
        var console = holder.AddConsole();
        // Opening takes two steps, since AddConsole leaves the console disabled: the holder is
        // activated, then the callback enables the console. The window's own "close" button
        // disables only the console and leaves the holder active, so the callback is also what
        // brings it back after that.
        var open = button.SceneObject.Add(
            new ConsoleOpenAction { ConsoleGui = holder, onShowConsole = () => console.Enabled = true });
        var close = button.SceneObject.Add(new ConsoleCloseAction { ConsoleGui = holder });
        // The state is read at each click, which lets one button both open and close.
        button.Clicked += () => (console.IsRunning ? close : (ConsoleAction)open).Activate();
        return button;
    }
}
