using System.Text;

namespace Quorvane.Game.Foundation;

/// <summary>Random numbers, colours and the texts that show a weapon's rank.</summary>
public static class Utility
{
    private const int GradesPerBand = 5;

    private static readonly Random _random = new();
    private static readonly string[] _gradeStar =
        ["<sprite=0>", "<sprite=1>", "<sprite=2>", "<sprite=3>", "<sprite=4>"];

    /// <summary>Its content lasts only until the next helper that builds a text.</summary>
    public static StringBuilder SharedStringBuilder { get; } = new();

    public static float RandomValue => Chance.Value;

    public static Vector2 RandomInsideUnitCircle => Chance.InsideUnitCircle;

    /// <summary>A direction in the plane, of length 1 at most.</summary>
    public static Vector2 RandomOnUnitSphere => Chance.OnUnitSphere.ToVector2();

    public static int Random(int minInclusive, int maxExclusive) => Chance.Range(minInclusive, maxExclusive);

    public static float Random(float minInclusive, float maxInclusive) => Chance.Range(minInclusive, maxInclusive);

    /// <summary>For masking numbers only: it never disturbs the chances of the game.</summary>
    public static int RandomEx(int min, int max) => _random.Next(min, max);

    /// <summary>White when the text is no colour.</summary>
    public static Color HtmlColor(string text) => Color.TryParse(text, out var color) ? color : Color.White;

    public static string GetWeaponGradeIcon(int grade) =>
        grade <= 0 ? _gradeStar[4] : _gradeStar[Math.Min((grade - 1) / GradesPerBand, 3)];

    public static int GetWeaponGradeIconCount(int grade) =>
        grade % GradesPerBand is not 0 and var stars ? stars : GradesPerBand;

    public static string GetWeaponGradeText(int grade) =>
        SharedStringBuilder.Clear()
            .Insert(0, GetWeaponGradeIcon(grade), Math.Max(GetWeaponGradeIconCount(grade), 0))
            .ToString();

    /// <summary>The stars above a line that takes the level.</summary>
    public static string GetWeaponGradeLevelTextFormat(int grade) => GetWeaponGradeText(grade) + "\n{0}";

    /// <summary>The prefix of a transcended weapon's name. It ends in a space either way.</summary>
    public static string GetWeaponTranscendText(int transcend, bool includeSpace = true) =>
        transcend > 0 ? $"<color=orange>+{transcend}</color> " : "";

    /// <summary>What the second camera shows at the spot of the screen where the first shows this point.</summary>
    public static Vector3 WorldPostionToWorldPosition(Vector3 point, Camera from, Camera to)
    {
        var seen = from.WorldToViewport(point);
        var bottom = from.Viewport.Y;
        return to.ViewportToWorld(seen with { Y = bottom + seen.Y * (1 - bottom) });
    }
}
