using static Quorvane.Backend.CountryCode;

namespace Quorvane.Game.Accounts.Rivals;

/// <summary>
/// The computer-made players with whom a new backend starts, so that every mode works for a player alone. They form
/// a ladder from a beginner to a master, and are the same every time that the same tables make them.
/// </summary>
public static class RivalRoster
{
    public const int Count = 100;

    /// <summary>Leaves room between two rivals for a player who has just beaten the lower one.</summary>
    private const int ArenaPointsPerRung = 5;

    /// <summary>Players report their level and their stage only at multiples of this.</summary>
    private const int ReportStep = 10;

    // The lists' lengths share no factor, so no pair comes up twice.
    private static readonly string[] NameStarts =
    [
        "Ash", "Bram", "Cinder", "Dusk", "Elder", "Fen", "Gale", "Hazel", "Ink", "Juni", "Kettle", "Lark",
        "Moss", "Nettle", "Oat", "Pebble", "Quill", "Rook", "Sorrel", "Thistle", "Umber", "Vetch", "Wick",
    ];

    private static readonly string[] NameEnds =
    [
        "whirl", "sprout", "mallet", "tuft", "spark", "barrow", "knuckle", "wisp", "cleaver", "pip", "lantern",
        "burr", "anvil", "hopper", "snap", "mitten", "gourd",
    ];

    private static readonly CountryCode[] Countries =
        [SE, BR, JP, DE, CA, TH, FR, KR, MX, PL, US, VN, IT, AU, ES, ZA, GB, PT, FI];

    /// <summary>The strongest comes first: among equal levels a newcomer then stands beside the weakest.</summary>
    public static List<ComputerRival> Generate() => [.. Enumerable.Range(0, Count).Reverse().Select(Rival)];

    private static ComputerRival Rival(int rung)
    {
        var hero = new RivalHero(rung);
        var scores = new Dictionary<string, int>
        {
            [Statistics.PVP] = 1 + (rung * ArenaPointsPerRung),
            [Statistics.Level] = hero.Level / ReportStep * ReportStep,
            [Statistics.StageLevel] = hero.StageLevel / ReportStep * ReportStep,
            [Statistics.Transcend] = hero.TranscendScore,
        };
        return new ComputerRival(
            NameStarts[rung % NameStarts.Length] + NameEnds[rung % NameEnds.Length],
            Countries[rung % Countries.Length],
            hero.Sections(),
            scores.Where(score => score.Value > 0).ToDictionary());
    }
}
