namespace Quorvane.Engine.Hosting;

/// <summary>What a <see cref="Host"/> is given by the machine, or by the test that stands in for it.</summary>
public sealed record HostOptions
{
    public IAssetSource? Assets { get; init; }

    /// <summary>The mixer that a sound device pulls from. Without one the game is silent.</summary>
    public Mixer? Mixer { get; init; }

    /// <summary>The folder for everything that outlives the process.</summary>
    public string DataFolder { get; init; } = Path.GetTempPath();

    /// <summary>Seeds <see cref="Chance"/>: the same seed and the same input play the same game.</summary>
    public int Seed { get; init; }

    /// <summary>The calendar. When unset it begins at <see cref="StartUtc"/> and moves with the frames.</summary>
    public TimeProvider? Calendar { get; init; }

    public DateTime StartUtc { get; init; } = new(2027, 1, 4, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The system's language and region, such as "pt-BR".</summary>
    public string Locale { get; init; } = "en";

    public IGlyphSource Glyphs { get; init; } = new BlockGlyphSource();

    public IClipboard Clipboard { get; init; } = new MemoryClipboard();
}
