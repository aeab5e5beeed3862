namespace Quorvane.Engine.Rendering;

/// <summary>The name of a shader value, reduced to a number that is quick to compare.</summary>
public readonly record struct ShaderId
{
    private static readonly Dictionary<string, int> _numbers = [];

    private readonly int _number;

    public ShaderId(string name)
    {
        if (!_numbers.TryGetValue(name, out _number))
        {
            _numbers[name] = _number = _numbers.Count + 1;
        }
    }

    public static implicit operator ShaderId(string name) => new(name);
}
