namespace Quorvane.Game.Data;

/// <summary>A stored list of texts, such as names that each begin with their number.</summary>
public sealed class StringStorage(IEnumerable<string> texts)
{
    private readonly List<string> _storage = [.. texts];

    public IReadOnlyList<string> GetList() => _storage;

    /// <exception cref="ArgumentException">Two texts have the same key.</exception>
    public Dictionary<T, string> GetDictionary<T>(Func<string, T> keySelector) where T : notnull =>
        _storage.ToDictionary(keySelector);
}
