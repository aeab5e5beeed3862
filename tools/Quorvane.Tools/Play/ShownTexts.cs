namespace Quorvane.Tools.Play;

/// <summary>The labels of the running game that are on show.</summary>
public static class ShownTexts
{
    public static IEnumerable<Label> Labels =>
        World.FindAll<Label>().Where(label => label.IsRunning && label.Text.Length > 0);

    /// <summary>A line for each text that does not fit, cannot be drawn or is missing from the text table.</summary>
    public static List<string> Problems() =>
    [
        .. from label in Labels
           let problem = ProblemOf(label)
           where problem is not null
           select $"\"{label.Text.ReplaceLineEndings(" ")}\" in {label.SceneObject.GetInParents<UIView>()} {problem}",
    ];

    private static string? ProblemOf(Label label) =>
        label.Text.Contains("Not Exist ", StringComparison.Ordinal) ? "is not in the text table"
        : label.LacksGlyphs ? "has a character that no font draws"
        : label.Overflows ? $"does not fit {label.Rect.Width:0} x {label.Rect.Height:0}"
        : null;
}
