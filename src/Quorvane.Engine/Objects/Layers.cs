namespace Quorvane.Engine.Objects;

/// <summary>Gives each layer name an index for physics and cameras. Layer 0 is "Default".</summary>
public static class Layers
{
    public const int Everything = ~0;

    private const int Capacity = 32;

    private static readonly List<string> _names = ["Default"];

    /// <summary>The layer's index, which is given out the first time the name is asked for.</summary>
    public static int Index(string name)
    {
        if (!_names.Contains(name))
        {
            _names.Add(_names.Count < Capacity ? name : throw new InvalidOperationException("Too many layers."));
        }

        return _names.IndexOf(name);
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
        {
            mask |= 1 << Index(name);
        }

        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
