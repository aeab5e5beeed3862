namespace Quorvane.Game.Foundation.Singletons;

/// <summary>A plain object made on first use. Its routines run on the application object.</summary>
public abstract class LazySingleton<T> where T : LazySingleton<T>, new()
{
    private static T? _instance;

    static LazySingleton() => RunState.OnReset(ForceDestroy);

    public static T Instance => _instance ??= new T();

    public static bool HasInstance => _instance is not null;

    /// <summary>Drops the instance, which is not told. The next lookup makes a new one.</summary>
    public static void ForceDestroy() => _instance = null;

    /// <summary>Null, with nothing started, while the game restarts or quits.</summary>
    public Routine? StartCoroutine(IEnumerator steps) =>
        InstanceSlot<ApplicationManager>.Live is { IsRestartOrQuit: false } application
            ? application.StartRoutine(steps)
            : null;

    public void StopCoroutine(Routine? routine) => routine?.Stop();
}
