/*
 * Builds the sandbox's screen and keeps the stage title in step with TestController. BuildLook
 * must have run before SandboxStaging.Build reads ExpBar, and that build must have added the
 * controller before OnStarted looks it up. After that the stage is polled each frame.
 */
namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>The sandbox's screen: the stage, the hero's experience, and the button that calls the boss.</summary>
[PrefabPath("DevTools")]
public sealed class SandboxHud : UIMainSingleton<SandboxHud>
{
    private Label _stage = null!;
    private UIButton _boss = null!;
    private TestController _controller = null!;
    /// <summary>
    /// No stage has the number -1, so the first check always fills in the title.
    /// </summary>
    private int _shownStage = -1;

    public Slider ExpBar { get; private set; } = null!;

    protected override void BuildLook(UIKit ui)
    {
        ui.Add(
            ui.Column(
                _stage = ui.Label("", FontSize.Title),
                ui.Row(ui.Icon("UI_GemIcon", 48), ExpBar = ui.Bar(BarTone.Violet).Grow()).Spacing(4))
                .At(Anchor.Top, 0, -28).Width(440).Spacing(2),
            ui.Shade(ui.Label("Walk with the arrows or W A S D", FontSize.Small, Palette.Cream)).Hug()
                .At(Anchor.BottomLeft, 20, 46),
            _boss = ui.Button(ButtonTone.Red, ui.Icon("UI_IconSkull", 52), ui.Label("Boss", FontSize.Large))
                .WithSound("sfx_boss_roar").Named("Boss").At(Anchor.BottomRight, -20, 24));
        // The colours are in the order of SandboxLand.All, so a stage number picks both name and
        // accent.
        _stage.SceneObject.Add(new ColorDatas([.. SandboxLand.All.Select(land => land.Accent)]));
    }

    protected override void OnStarted()
    {
        _controller = World.Find<TestController>()!;
        _boss.Clicked += _controller.spawner.SpawnBoss;
    }

    protected override void OnAfterFrame()
    {
        if (_shownStage != _controller.stage)
        {
            _shownStage = _controller.stage;
            // Stages count from 0 but are shown from 1: stage 0 reads "1. Meadow". The number must
            // stay within SandboxLand.All.
            _stage.Text = $"{_shownStage + 1}. {SandboxLand.All[_shownStage].Name}";
            _stage.Color = _stage.SceneObject.Require<ColorDatas>().GetColor(_shownStage);
        }
    }
}
