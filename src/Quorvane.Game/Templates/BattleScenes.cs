namespace Quorvane.Game.Templates;

/// <summary>The eight battle scenes. Each is a camera rig and a root that wakes its mode.</summary>
public sealed class BattleScenes : ITemplateSet
{
    private const float ScreenHeight = 80;
    private const float BoardShare = 400f / 1280;
    private const float CameraDistance = 50;

    // Six heroes and their weapons need a wide hall, which has to fit under the ranking.
    private const float RoyalZoom = 1.3f;
    private const float RoyalLift = 3;

    public void Register()
    {
        for (var scene = SceneType.Game; scene <= SceneType.GameTreasureGold; scene++)
        {
            var sceneType = scene;
            TemplateRegistry.Register($"{SceneLoader.Folder}/{sceneType}", root =>
            {
                // The rig comes first, to be awake when the mode asks for it.
                var camera = AddCameraRig(root, hasBoard: sceneType == SceneType.Game);
                if (sceneType == SceneType.GameBossRoyal)
                {
                    camera.HalfHeight *= RoyalZoom;
                    camera.Transform.LocalPosition += RoyalLift * Vector3.UnitY;
                }

                root.AddChild("Scene").Add(new SceneGame(sceneType, camera));
            });
        }
    }

    /// <summary>Adds a <see cref="CameraController"/> with all it carries, and returns its camera.</summary>
    /// <param name="hasBoard">Whether the seed board takes the bottom of the screen.</param>
    public static Camera AddCameraRig(SceneObject parent, bool hasBoard)
    {
        var bottom = hasBoard ? BoardShare : 0;
        var rig = parent.AddChild("CameraRig");
        var eye = rig.AddChild("Camera", new Vector3(0, 0, -CameraDistance));
        var camera = eye.Add(new Camera
        {
            IsMain = true,
            Background = Palette.Well,
            Viewport = Rect.Unit with { Y = bottom },
            HalfHeight = ScreenHeight / 2 * (1 - bottom),
        });
        eye.Add<FitOrthographicSize>();
        eye.Add(new CameraRenderCustomNormalDepth { RenderShadowMask = true, downscaleShadow = 4 });
        rig.Add(new CameraController
        {
            Camera = camera,
            FadeOutCover = BattleOverlays.AddCover(eye, "FadeOut", Palette.Well),
            FadeInCover = BattleOverlays.AddCover(eye, "FadeIn", Palette.Well),
            Clear = BattleOverlays.AddTriumph(eye, "BattleStageClear", "Kit_RibbonGreen", "UI_IconStar"),
            Victory = BattleOverlays.AddTriumph(eye, "BattleVictory", "Kit_RibbonBlue", "UI_IconCrown"),
            Boss = BattleOverlays.AddBossWarning(eye),
            Dead = BattleOverlays.AddDefeat(eye),
        });
        return camera;
    }
}
