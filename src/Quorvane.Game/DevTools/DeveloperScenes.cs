/*
 * Registers the developer scenes and the test templates and effect they use, each as a builder to
 * be called later. The test scene gets a camera rig, a scene component and a console. The
 * benchmark and sandbox scenes wake the application themselves before they touch anything else.
 * All three scene names go through the private Register, which adds the scene folder.
 */
using Quorvane.Game.DevTools.Benchmarks;
using Quorvane.Game.DevTools.DevConsole;
using Quorvane.Game.DevTools.Sandbox.Staging;
using Quorvane.Game.DevTools.TestMode;

namespace Quorvane.Game.DevTools;

/// <summary>The scenes that the game never leads to. They are started with <c>./run --scene NAME</c>.</summary>
public sealed class DeveloperScenes : ITemplateSet
{
    /// <summary>
    /// Taken from SceneType, so a rename there carries over; the other two names exist only here.
    /// </summary>
    public const string Test = nameof(SceneType.Test);
    public const string Benchmark = nameof(Benchmark);
    public const string Sandbox = nameof(Sandbox);

    public static IReadOnlyList<string> Names { get; } = [Test, Benchmark, Sandbox];

    public void Register()
    {
        TemplateRegistry.Register($"Game/{nameof(GameManagerTest)}", root => root.Add<GameManagerTest>());
        TemplateRegistry.Register($"Game/{nameof(TestYard)}", TestYard.Build);
        EffectStorage.Register(EffectId.TestSpark, SparkThrower.BuildSpark);
        Register(Test, root =>
        {
            // The rig comes first because GameTestScene needs its camera.
            var camera = BattleScenes.AddCameraRig(root, hasBoard: true);
            root.AddChild("Scene").Add(new GameTestScene(camera));
            root.AddConsole();
        });

        // These two have no SceneBase to start the application for them.
        Register(Benchmark, root =>
        {
            ApplicationManager.Instance.WakeUp();
            BenchmarkScene.Instance.SetActive(true);
            BenchmarkBackdrop.Build(root);
        });
        Register(Sandbox, root =>
        {
            ApplicationManager.Instance.WakeUp();
            SandboxStaging.Build(root, SandboxHud.Instance);
        });
    }

    /// <summary>
    /// A scene and a plain template may share a name, as the folder keeps their paths apart.
    /// </summary>
    private static void Register(string name, Action<SceneObject> build) =>
        TemplateRegistry.Register($"{SceneLoader.Folder}/{name}", build);
}
