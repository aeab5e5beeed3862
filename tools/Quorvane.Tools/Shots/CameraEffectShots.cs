/*
 * Builds the same small clearing on a bare stage for each camera effect, so that the pictures
 * differ only in the effect. A row of the table holds a name and an action that dresses the
 * camera's object, either with a component or with a cover over the view. Shoot builds the
 * clearing, dresses the camera, lets the stage play briefly and snaps.
 */
using Quorvane.Game.DevTools.Exhibits;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>One small clearing, seen through each effect that works on a whole picture.</summary>
public sealed class CameraEffectShots : IShotSet
{
    /// <summary>
    /// BuildClearing is laid out to suit this height: its lowest row stands at y = -26, so a
    /// smaller value could cut that row off.
    /// </summary>
    private const float HalfHeight = 30;

    private static readonly (string Name, Action<SceneObject> Dress)[] _looks =
    [
        ("lamp", Night),
        ("glow", camera => camera.Add<QuickGlow>()),
        ("soft-focus", camera => camera.Add<SimpleBlur>()),
        ("overdraw", camera => camera.Add<ReplacementShaderEffect>()),
        ("normals", camera => camera.Add(new RenderCameraNormal { normalCamera = camera.Require<Camera>() })),
        ("curtain", camera => Cover(camera, Palette.Well, Materials.NewDissolve().With("_DissolveVal", 0.5f))),
        ("vignette", camera => Cover(camera, Color.White, Materials.NewVignette(Palette.Red))),
    ];

    public void Shoot(Studio studio)
    {
        foreach (var (name, dress) in _looks)
        {
            studio.Scene($"effects-camera-{name}", () =>
            {
                using var stage = new BareStage(HalfHeight);
                BuildClearing();
                dress(stage.Camera.SceneObject);
                stage.Play(0.2);
                studio.Rehearse();
                stage.Step();
                studio.Snap();
            });
        }
    }

    private static void BuildClearing()
    {
        var clearing = new SceneObject("Clearing");
        var ground = clearing.AddSprite("Ground", Assets.Sprite("StageMeadow", "Ground"), DrawOrder.Ground);
        (ground.DrawMode, ground.Size, ground.Material) = (SpriteDrawMode.Tiled, new Vector2(200), Materials.LitGround);

        // One knight per material, side by side, to compare them under the same effect.
        Material[] materials = [Materials.Lit, Materials.Hit, Materials.Invincible, Materials.GreyScale];
        foreach (var (i, material) in materials.Index())
        {
            // Four places 7 apart, centred on the middle: x = -10.5, -3.5, 3.5 and 10.5.
            Model.Figure(clearing, Model.Knight, i * 7 - 10.5f, -26, material);
        }

        // Six knights, at 20, 80, 140, 200, 260 and 320 degrees, ring the centre, where the night
        // scene has its lamp.
        for (var angle = 20; angle < 360; angle += 60)
        {
            var place = Angles.Direction(angle) * 9;
            Model.Figure(clearing, Model.Knight, place.X, place.Y - 2, Materials.LitBlocker);
        }

        Model.Figure(clearing, Assets.Sprite("StageMeadow", "Tall1"), 6, 17, Materials.LitBlocker);
        clearing.AddHeld(EffectArt.Fire, Color.White, 4, DrawOrder.Effects);
    }

    private static void Night(SceneObject camera)
    {
        camera.Add(new CameraRenderCustomNormalDepth
        {
            globalLightColor = new Color(0.4f, 0.42f, 0.65f),
            RenderShadowMask = true,
            downscaleShadow = 4,
        });

        // Stays inactive until the lamp has its brightness, so that it does not come alive half
        // set up.
        var fire = new SceneObject("Fire", active: false);
        fire.AddLamp(Color.Hex(0xffb060), 26, castsShadows: true).BrightnessMultiplier = 2;
        fire.SetActive(true);
    }

    /// <summary>
    /// Puts a coloured quad in front of the scene as a child of the camera, so it moves with the
    /// view. The material decides how much of the scene shows through.
    /// </summary>
    private static void Cover(SceneObject camera, Color color, Material material)
    {
        var cover = camera.AddChild("Cover");
        cover.Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(1, 1),
            Color = color,
            Material = material,
            SortingOrder = DrawOrder.Covers,
        });
        // The quad is one unit by one, so fitting it to the view is left to this component, which
        // needs the camera for that.
        cover.Add(new ART_FitToScreenSize { _camera = camera.Require<Camera>() });
    }
}
