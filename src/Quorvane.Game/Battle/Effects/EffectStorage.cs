namespace Quorvane.Game.Battle.Effects;

/// <summary>
/// Where the effects' templates are kept: in the folder "Effect", each under its number and its name.
/// </summary>
public static class EffectStorage
{
    public static string PathOf(EffectId id) => $"Effect/{(int)id}_{id}";

    public static bool Contains(EffectId id) => TemplateRegistry.Contains(PathOf(id));

    /// <summary>Stores an effect's template. The builder gets the root's <see cref="Effect"/> to set up.</summary>
    public static void Register(EffectId id, Action<Effect> build)
    {
        if (Contains(id))
        {
            throw new InvalidOperationException($"Effect {(int)id} is stored twice.");
        }

        TemplateRegistry.Register(PathOf(id), root => build(root.Add(new Effect(id))));
    }
}
