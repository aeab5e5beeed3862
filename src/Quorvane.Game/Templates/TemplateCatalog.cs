/*
 * Scans the assembly for concrete classes and registers their templates: a template set registers
 * its own, while a self-built class with a prefab path gets a builder that adds it to the root.
 */
namespace Quorvane.Game.Templates;

/// <summary>Finds all of the game's templates, so that adding one means adding one file.</summary>
public static class TemplateCatalog
{
    /// <summary>
    /// Sorting by full name keeps the order of registration the same from run to run.
    /// </summary>
    private static readonly Type[] _classes =
    [
        .. typeof(TemplateCatalog).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false })
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    public static void RegisterAll()
    {
        foreach (var type in _classes)
        {
            if (type.IsAssignableTo(typeof(ITemplateSet)))
            {
                ((ITemplateSet)Activator.CreateInstance(type)!).Register();
            }
            else if (type.IsAssignableTo(typeof(ISelfBuilt)) && type.IsDefined(typeof(PrefabPathAttribute), false))
            {
                TemplateRegistry.Register($"{PrefabPathAttribute.FolderOf(type)}/{type.Name}", root => Build(type, root));
            }
        }
    }

    /// <summary>
    /// The component joins the root first, so BuildTemplate can already use its scene object.
    /// </summary>
    private static void Build(Type type, SceneObject root) =>
        ((ISelfBuilt)root.Add((Component)Activator.CreateInstance(type)!)).BuildTemplate();
}
