namespace Quorvane.Tools.Monkeys;

/// <summary>The monkey's own luck, kept apart from the game's.</summary>
public sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public Vector2 Point => Display.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => _random.Next(least, most + 1);

    public bool OneIn(int odds) => _random.Next(odds) == 0;

    /// <summary>The default when there is nothing to pick from.</summary>
    public T? Pick<T>(IEnumerable<T> choices) => Pick(choices, _ => 1);

    /// <inheritdoc cref="Pick{T}(IEnumerable{T})"/>
    public T? Pick<T>(IEnumerable<T> choices, Func<T, double> weight) =>
        choices.Select(choice => (Choice: choice, Wait: -Math.Log(1 - _random.NextDouble()) / weight(choice)))
            .DefaultIfEmpty().MinBy(entry => entry.Wait).Choice;
}
