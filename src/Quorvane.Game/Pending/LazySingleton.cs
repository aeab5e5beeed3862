/*
 * Creates the single T when Instance is first read, and drops it on a RunState reset so that the
 * next read creates a fresh one.
 */
namespace Quorvane.Game.Foundation;

public abstract class LazySingleton<T>
    where T : LazySingleton<T>, new()
{
    private static T? _instance;

    static LazySingleton() => RunState.OnReset(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
