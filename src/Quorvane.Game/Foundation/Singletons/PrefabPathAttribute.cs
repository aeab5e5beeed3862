using System.Reflection;

namespace Quorvane.Game.Foundation.Singletons;

/// <summary>Names the resource folder that holds a class's template, which is named like the class.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class PrefabPathAttribute(string bundleName) : Attribute
{
    public string BundleName => bundleName;

    public static string FolderOf(Type type) =>
        type.GetCustomAttribute<PrefabPathAttribute>()?.BundleName
        ?? throw new InvalidOperationException($"{type.Name} has no {nameof(PrefabPathAttribute)}.");
}
