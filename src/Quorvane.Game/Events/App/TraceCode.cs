namespace Quorvane.Game.Events.App;

/// <summary>
/// A short code for a point of the start-up or for an error dialog, such as "SCga17", that a player can quote.
/// Its three parts are fixed labels, so that a code keeps its meaning when the source moves.
/// </summary>
public readonly record struct TraceCode(string FilePath, string MemberName, int LineNumber)
{
    private const char Separator = '/';
    private const int Letters = 2;

    public override string ToString()
    {
        var fileName = FilePath[(FilePath.LastIndexOf(Separator) + 1)..];
        return $"{Head(fileName).ToUpperInvariant()}{Head(MemberName).ToLowerInvariant()}{LineNumber}";
    }

    private static string Head(string name) => name[..Math.Min(name.Length, Letters)];
}
