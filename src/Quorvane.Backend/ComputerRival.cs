namespace Quorvane.Backend;

/// <summary>A made-up player with public data and scores, who keeps a new backend from being empty.</summary>
public sealed record ComputerRival(
    string Name,
    CountryCode Country,
    IReadOnlyDictionary<string, string> Data,
    IReadOnlyDictionary<string, int> Scores);
