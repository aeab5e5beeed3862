namespace Quorvane.Game.Accounts.Online;

/// <summary>The rules for names, which players choose and other players' screens show.</summary>
public static class DisplayNames
{
    /// <summary>Pads or cuts a name to a length that the backend takes.</summary>
    public static string FormatBackendDisplayName(string name) => Cut(name).PadRight(Limits.MinDisplayNameLength, '.');

    /// <summary>The name on one line and with nothing in it that a label would take for markup.</summary>
    public static string AsPlainText(string? name) =>
        string.Concat(Cut(name ?? "").Select(letter => letter switch
        {
            '<' => '‹',
            '>' => '›',
            _ => char.IsControl(letter) ? ' ' : letter,
        }));

    private static string Cut(string name)
    {
        const int Max = Limits.MaxDisplayNameLength;
        return name.Length <= Max ? name : name[..(char.IsHighSurrogate(name[Max - 1]) ? Max - 1 : Max)];
    }
}
