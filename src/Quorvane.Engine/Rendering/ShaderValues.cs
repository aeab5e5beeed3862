namespace Quorvane.Engine.Rendering;

/// <summary>
/// Named inputs of a shader. A renderer's own values win over its material's, and those over the global.
/// </summary>
public class ShaderValues
{
    private readonly List<Entry> _entries = [];

    static ShaderValues() => RunState.OnReset(Global.Clear);

    public static ShaderValues Global { get; } = new();

    public bool IsEmpty => _entries.Count == 0;

    /// <summary>The value that a draw with this block and material sees; nothing set reads as zero.</summary>
    public static (Vector4 Numbers, Texture? Texture) Resolve(ShaderId id, ShaderValues? block, ShaderValues? material)
    {
        var entry = block?.Find(id) ?? material?.Find(id) ?? Global.Find(id) ?? default;
        return (entry.Numbers, entry.Texture);
    }

    public void Set(ShaderId id, float value) => Set(id, new Vector4(value, 0, 0, 0));

    public void Set(ShaderId id, Color value) => Set(id, value.ToVector4());

    public void Set(ShaderId id, Vector4 value) => Store(new Entry(id, value, null));

    /// <summary>Stores the rectangle as xMin, yMin, xMax, yMax.</summary>
    public void Set(ShaderId id, Rect value) => Set(id, new Vector4(value.X, value.Y, value.Right, value.Top));

    public void Set(ShaderId id, Texture? value) => Store(new Entry(id, default, value));

    public float GetFloat(ShaderId id) => GetVector(id).X;

    public Vector4 GetVector(ShaderId id) => Find(id)?.Numbers ?? default;

    public Color? GetColor(ShaderId id) => Find(id) is { } entry ? Color.From(entry.Numbers) : null;

    public Texture? GetTexture(ShaderId id) => Find(id)?.Texture;

    public void Clear() => _entries.Clear();

    public void CopyFrom(ShaderValues other)
    {
        _entries.Clear();
        _entries.AddRange(other._entries);
    }

    private Entry? Find(ShaderId id) => IndexOf(id) is >= 0 and var index ? _entries[index] : null;

    private void Store(Entry entry)
    {
        if (IndexOf(entry.Id) is >= 0 and var index)
        {
            _entries[index] = entry;
        }
        else
        {
            _entries.Add(entry);
        }
    }

    private int IndexOf(ShaderId id)
    {
        var index = _entries.Count - 1;
        while (index >= 0 && _entries[index].Id != id)
        {
            index--;
        }

        return index;
    }

    private readonly record struct Entry(ShaderId Id, Vector4 Numbers, Texture? Texture);
}
