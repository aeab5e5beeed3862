/*
 * Lends out weapon labels and takes them back, building one from the template when the pool asks
 * for it. A label is bound to its seed by Initialize on the way out and unbound by Clear on
 * return.
 */
namespace Quorvane.Game.Seeds.Board;

/// <summary>The pool of weapon labels, which are its children.</summary>
public sealed class SeedLevelTextManager : ExistSingleton<SeedLevelTextManager>
{
    /// <summary>
    /// All labels come from one template, so the keyed pool needs a single key.
    /// </summary>
    private const int OnlyKey = 0;

    private readonly SimplePool<int, SeedLevelText> _levelTextPool;

    public SeedLevelTextManager() => _levelTextPool = new() { CreateDelegate = _ => CreateLevelText() };

    public SeedLevelText ShowSeedLevel(SeedBase seed)
    {
        var label = _levelTextPool.Dequeue(OnlyKey);
        label.Initialize(seed);
        return label;
    }

    public void ReturnSeedLevelText(SeedLevelText label)
    {
        _levelTextPool.Enqueue(OnlyKey, label);
        label.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelTextPool.PreCache(OnlyKey, 1);
    }

    private SeedLevelText CreateLevelText()
    {
        var label = TemplateRegistry.Instantiate(SeedLevelText.TemplatePath, Transform).Require<SeedLevelText>();
        // Keeps a fresh label hidden and without a target until ShowSeedLevel hands it out.
        label.Clear();
        return label;
    }
}
