namespace Quorvane.Game.Foundation.Singletons;

/// <summary>The registered instance of a component class, and the lookups that all singleton kinds share.</summary>
public static class InstanceSlot<T> where T : Component
{
    private static T? _instance;

    static InstanceSlot() => RunState.OnReset(Clear);

    /// <summary>The registered instance, unless it has been destroyed.</summary>
    public static T? Live => _instance.IsLive() ? _instance : null;

    public static void Register(Component instance) => _instance = (T)instance;

    public static void Clear() => _instance = null;

    /// <summary>The live instance, or else any active one in the world, which is then registered.</summary>
    public static T? Find() => Live ?? (_instance = World.Find<T>());

    /// <summary>As <see cref="Find"/>, but builds the class's stored template when there is none.</summary>
    public static T FindOrBuild() => Find()
        ?? ResourceManager.InstantiatePrefab(PrefabPathAttribute.FolderOf(typeof(T)), typeof(T).Name).Require<T>();

    public static void ForceDestroy()
    {
        Live?.SceneObject.Destroy();
        Clear();
    }
}
