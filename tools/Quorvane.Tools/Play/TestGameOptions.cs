namespace Quorvane.Tools.Play;

/// <summary>How a <see cref="TestGame"/> differs from a newcomer's first start.</summary>
public sealed record TestGameOptions
{
    /// <summary>The locale of games that name none: screenshots in another language change it.</summary>
    public static string DefaultLocale { get; set; } = "en";

    public int Seed { get; init; } = 1;

    public string Locale { get; init; } = DefaultLocale;

    /// <summary>A folder that outlives the game. Unset, it gets an empty one that is deleted with it.</summary>
    public string? DataFolder { get; init; }

    public string PlayerName { get; init; } = "Wanderer";

    public string FirstScene { get; init; } = nameof(SceneType.Intro);

    /// <summary>The mildest kind of log entry that is thrown.</summary>
    public LogLevel FailsOn { get; init; } = LogLevel.Error;

    /// <summary>
    /// Gives the game's player arena points on the backend that <see cref="WithPlatform"/> swaps in, beyond what a
    /// battle gives. Unset, the game's own backend in the data folder is changed.
    /// </summary>
    public Action<int>? SeatInArena { get; init; }

    /// <summary>Swaps in the services that a test wants to watch or to break.</summary>
    public Func<Platform, Platform> WithPlatform { get; init; } = platform => platform;
}
