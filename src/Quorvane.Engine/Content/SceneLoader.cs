namespace Quorvane.Engine.Content;

/// <summary>
/// Replaces the scene. A scene is a template in the folder "Scene". Every object of the old one is destroyed before
/// anything of the new one is created.
/// </summary>
public static class SceneLoader
{
    public const string Folder = "Scene";

    private static readonly Queue<SceneLoad> _loads = new();

    static SceneLoader() => RunState.OnReset(() =>
    {
        _loads.Clear();
        CurrentName = "";
    });

    public static string CurrentName { get; private set; } = "";

    /// <summary>Begins a load. Nothing changes in the frame that asks for it.</summary>
    public static SceneLoad Load(string name, bool allowActivation = true)
    {
        if (!TemplateRegistry.Contains($"{Folder}/{name}"))
        {
            throw new KeyNotFoundException($"No scene \"{name}\".");
        }

        var load = new SceneLoad(name) { AllowActivation = allowActivation };
        _loads.Enqueue(load);
        return load;
    }

    internal static void BeginFrame()
    {
        if (_loads.TryPeek(out var load))
        {
            load.Progress = SceneLoad.ReadyProgress;
        }
    }

    internal static void SwapWhenAllowed()
    {
        if (!_loads.TryPeek(out var load) || !load.AllowActivation || load.Progress < SceneLoad.ReadyProgress)
        {
            return;
        }

        _loads.Dequeue();
        World.DestroyScene();
        CurrentName = load.Name;
        Log.Guard(load.Name, static name => TemplateRegistry.Instantiate($"{Folder}/{name}"));
        load.Progress = 1;
    }
}
