/*
 * Wires the sandbox together in order of need: camera and wall, then the world with hero and
 * spawner, then the TestController that receives them all. Things that must follow the view, such
 * as fog, tints and the flash, hang from the wall under the camera rig; ground and actors belong
 * to the world, which shrinks. Monster groups and stages are both made from SandboxLand.All, so
 * one stage number fits both.
 */
namespace Quorvane.Game.DevTools.Sandbox.Staging;

/// <summary>Sets the sandbox up: the camera, the world with its hero, and a look for each stage.</summary>
internal static class SandboxStaging
{
    /// <summary>In units of the wall. It is roomy, because the wall catches up only when a zoom has ended.</summary>
    private static readonly Vector3 _coverSize = new(1.45f, 2.55f, 1);

    /// <summary>
    /// Every land needs a sprite for each of these ten names. EndlessGround draws them in this
    /// order, so patches lie beneath the scattered pieces.
    /// </summary>
    private static readonly string[] _details =
        ["Patch1", "Patch2", .. Enumerable.Range(1, 8).Select(number => $"Scatter{number}")];

    public static void Build(SceneObject scene, SandboxHud hud)
    {
        var rig = scene.AddChild("CameraRig");
        var camera = rig.AddChild("Camera", new Vector3(0, 0, -10))
            .Add(new Camera { IsMain = true, Background = Palette.Well, HalfHeight = TestController.RestingSize });
        var wall = rig.AddChild("Wall");
        // One wall unit equals the camera's resting half height, so the resting view is 2 units
        // tall and a cover of 2.55 leaves a margin.
        wall.Transform.LocalScale = new Vector3(TestController.RestingSize, TestController.RestingSize, 1);

        var world = scene.AddChild("World");
        var spawner = world.Add(new Test_MonsterSpawner
        {
            monsterGroup = [.. SandboxLand.All.Select(SandboxThings.GroupOf)],
            player = SandboxHero.AddTo(world, hud.ExpBar).Transform,
            worldContainer = world.Transform,
            minRadius = 21,
            maxRadius = 27,
            minRadiusProp1 = 42,
            maxRadiusProp1 = 54,
            minRadiusGround1 = 27,
            maxRadiusGround1 = 39,
            spawnDelay = 0.4f,
        });
        scene.Add(new TestController
        {
            spawner = spawner,
            worldContainer = world.Transform,
            stageGO = [.. SandboxLand.All.Select(land => AddStage(world, wall, land))],
            StageTransitionTime = TestController.WidestAt,
            cameraAnim = AddFlash(wall),
            cam = camera,
            followCam = true,
            cameraController = rig.Transform,
            stageWall = wall.Transform,
            stage1 = AddCover(wall, "Day", Palette.Gold.WithAlpha(0.04f), DrawOrder.GroundMarks).SceneObject,
            stage2 = AddCover(wall, "Night", Color.Hex(0x141050, 0.5f), DrawOrder.GroundMarks).SceneObject,
        });
    }

    private static SceneObject AddStage(SceneObject world, SceneObject wall, SandboxLand land)
    {
        // The fog hangs from the wall, not from its stage, so switching the stage would not reach
        // it through the hierarchy. Both start inactive, and the sync component below ties the fog
        // to its stage.
        var fog = wall.AddSprite(land.Name, land.Sprite("Fog"), DrawOrder.Fog);
        (fog.Color, fog.Transform.LocalScale) = (land.Fog, _coverSize);
        fog.SceneObject.SetActive(false);

        var stage = world.AddChild(land.Name, active: false);
        // This makes up for the shrinking done by the time the stage is reached: stage 2 gets 0.5
        // divided by ShrinkTo(1) and ShrinkTo(2).
        stage.Transform.LocalScale = land.Scale;
        stage.Add(new EndlessGround(land.Sprite("Ground"), [.. _details.Select(land.Sprite)])
        {
            SortingOrder = DrawOrder.Ground,
        });
        stage.Add(new ART_SyncEnableStatus { sceneObjects = [fog.SceneObject] });
        return stage;
    }

    /// <summary>A white-out that is at its fullest when one stage is swapped for the next.</summary>
    private static Animator AddFlash(SceneObject wall)
    {
        // The same constant is the controller's StageTransitionTime, so the swap falls under full
        // white. It must stay above 0.7, where the fade begins.
        const float Peak = TestController.WidestAt;
        const float End = Peak + 0.6f;
        var flash = AddCover(wall, "Flash", Palette.Cream.WithAlpha(0), DrawOrder.Covers);
        flash.Enabled = false;
        var animator = wall.Add<Animator>();
        animator.AddClip("Idle", 1).Looping();
        // The cover is drawn only while this clip runs: it is switched on at the start, clear
        // until 0.7, opaque at Peak, and off again 0.6 seconds later.
        animator.AddClip("Stage1", End).PlaySound(0, "sfx_teleport").Switch(flash, (0, true), (End, false))
            .Float(alpha => flash.Color = flash.Color.WithAlpha(alpha), (0.7f, 0), (Peak, 1), (End, 0))
            .Then("Idle");
        return animator;
    }

    /// <summary>
    /// The mesh is sized in wall units, and the wall's own scale enlarges it to fit the view.
    /// </summary>
    private static MeshRenderer AddCover(SceneObject wall, string name, Color color, int order) =>
        wall.AddChild(name).Add(
            new MeshRenderer { Mesh = Mesh.Quad(_coverSize.X, _coverSize.Y), Color = color, SortingOrder = order });
}
