namespace Quorvane.Game.Foundation.Singletons;

/// <summary>
/// A component of the persistent application object. The first lookup of any of them makes that object, and so runs
/// the game's whole start-up.
/// </summary>
public abstract class Singleton<T> : ComponentSingleton<T> where T : Singleton<T>, new()
{
    public static T Instance => InstanceSlot<T>.Live ?? Create();

    private static T Create()
    {
        if (InstanceSlot<T>.Find() is not null)
        {
            throw new InvalidOperationException($"{typeof(T).Name} already exists.");
        }

        var application = InstanceSlot<ApplicationManager>.Live
            ?? new SceneObject(nameof(ApplicationManager)) { IsPersistent = true }.Add<ApplicationManager>();
        return application.SceneObject.GetOrAddComponent<T>();
    }
}
