namespace Quorvane.Game.Foundation.Singletons;

/// <summary>A component that is made on demand, on an object of its own, and dies with its scene.</summary>
public abstract class DestroyableSingleton<T> : ComponentSingleton<T> where T : DestroyableSingleton<T>, new()
{
    public static T Instance => InstanceSlot<T>.Find() ?? new SceneObject(typeof(T).Name).Add<T>();
}
