namespace Quorvane.Game.Foundation.Singletons;

/// <summary>A component built on demand from the template that its <see cref="PrefabPathAttribute"/> names.</summary>
public abstract class PrefabSingleton<T> : ComponentSingleton<T> where T : PrefabSingleton<T>
{
    public static T Instance => InstanceSlot<T>.FindOrBuild();
}
