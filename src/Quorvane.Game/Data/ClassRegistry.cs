namespace Quorvane.Game.Data;

/// <summary>The classes that a table may name, each with the number of values that it reads from its row.</summary>
public sealed class ClassRegistry<TBase>
{
    private readonly Dictionary<string, (Type Class, Func<TBase> Create, int ParameterCount)> _classes = [];

    public ClassRegistry<TBase> With<T>(int parameters = 0) where T : TBase, new()
    {
        _classes.Add(typeof(T).Name, (typeof(T), static () => new T(), parameters));
        return this;
    }

    public TBase Create(string name) => _classes.TryGetValue(name, out var entry)
        ? entry.Create()
        : throw new TableException($"There is no {typeof(TBase).Name} class \"{name}\".");

    /// <summary>Whether the name is listed, for a class of that kind.</summary>
    public bool Has(string name, Type kind) =>
        _classes.TryGetValue(name, out var entry) && entry.Class.IsAssignableTo(kind);

    /// <summary>None for a name that is not listed.</summary>
    public int? ParameterCountOf(string name) =>
        _classes.TryGetValue(name, out var entry) ? entry.ParameterCount : null;
}
