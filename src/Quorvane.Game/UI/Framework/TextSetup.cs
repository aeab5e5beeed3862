/*
 * Fills the static Typography settings for the whole game. UIManager calls Apply when it is
 * created but Use only when it starts, since the saved language cannot be read earlier. Later
 * changes of language arrive through the event handler.
 */
namespace Quorvane.Game.UI;

/// <summary>Tells the engine's text which script the player reads and what the game's tags stand for.</summary>
internal static class TextSetup
{
    private const int GradeMarks = 5;

    public static void Apply()
    {
        // Five marks give UI_Mark0 to UI_Mark4, in that order.
        Typography.InlineSprites = [.. Enumerable.Range(0, GradeMarks).Select(mark => UIKit.Sprite($"UI_Mark{mark}"))];
        Typography.NameColor("red", Palette.Red);
        Typography.NameColor("orange", Palette.Orange);
        Typography.NameColor("yellow", Palette.Gold);
        Typography.NameColor("green", Palette.Green);
        Typography.NameColor("blue", Palette.Blue);
        Typography.NameColor("purple", Palette.Violet);
    }

    public static void Use(Language language) => Typography.WritingSystem = WritingSystemOf(language);

    public static void OnEventChangeLanguage(ChangeLanguage change) => Use(change.Language);

    /// <summary>
    /// A language without a case of its own falls to Alphabetic, so a new one in another script
    /// needs a case here.
    /// </summary>
    private static WritingSystem WritingSystemOf(Language language) => language switch
    {
        Language.Korean => WritingSystem.Korean,
        Language.Japanese => WritingSystem.Japanese,
        Language.ChineseSimplified => WritingSystem.SimplifiedChinese,
        Language.ChineseTraditional => WritingSystem.TraditionalChinese,
        _ => WritingSystem.Alphabetic,
    };
}
