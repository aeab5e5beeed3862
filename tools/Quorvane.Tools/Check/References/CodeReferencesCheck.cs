using System.Text.RegularExpressions;

namespace Quorvane.Tools.Check.References;

/// <summary>
/// The sounds, sprites, texts and templates that the code names by a whole literal. Names that it puts together
/// from rows belong to <see cref="TableReferencesCheck"/>.
/// </summary>
internal sealed partial class CodeReferencesCheck(CheckReport report, IEnumerable<SourceFile> code)
    : ReferenceCheck(report)
{
    private const string TextCalls =
        @"\b(?:GetData(?:Format)?|SetKey(?:Format)?|ShowTextKey|Open(?:Error)?PopupKey|ui\.(?:Text|Button|Dialog))";

    // These begin like the sprites of the atlas "UI" but are not sprites.
    private static readonly string[] _otherUINames = ["UI_GreyScale", "UI_WeaponTower_On"];

    public override void Run()
    {
        foreach (var file in code)
        {
            Scan(file, SoundName(), (place, names) => ExpectSound(place, names[0]));
            Scan(file, UISpriteName(), ExpectUISprites);
            Scan(file, SpriteCall(), (place, names) => ExpectSprites(place, names[0], names[1]));
            Scan(file, TextCall(), ExpectTexts);
            Scan(file, TemplateCall(), (place, names) => ExpectTemplate(place, string.Join('/', names)));
        }
    }

    private void ExpectUISprites(string place, string[] names) =>
        ExpectSprites(place, UIAtlas, [.. names.Except(_otherUINames)]);

    private static void Scan(SourceFile file, Regex pattern, Action<string, string[]> expect)
    {
        foreach (Match match in pattern.Matches(Comment().Replace(file.Text, "")).ToArray())
        {
            var line = match.Result("$`").Count('\n') + 1;
            expect($"{file.Path}, line {line}", [.. match.Groups["name"].Captures.Select(name => name.Value)]);
        }
    }

    [GeneratedRegex(@"^[ ]*//.*", RegexOptions.Multiline)]
    private static partial Regex Comment();

    [GeneratedRegex("""
        "(?<name>(?:sfx|bgm)_\w+)"(?!\s*\+)
        """)]
    private static partial Regex SoundName();

    [GeneratedRegex("""
        "(?<name>UI_\w+)"(?!\s*\+)
        """)]
    private static partial Regex UISpriteName();

    [GeneratedRegex("""
        \b(?:Assets\.Sprite|LoadSprite)\(\s*"(?<name>\w+)",\s*"(?<name>\w+)"\)
        """)]
    private static partial Regex SpriteCall();

    /// <summary>The first argument is one literal, or a choice of two.</summary>
    [GeneratedRegex(TextCalls + """
        \(\s*(?:[^(),"?]+\?\s*"(?<name>\w+)"\s*:\s*)?"(?<name>\w+)"\s*[,)]
        """)]
    private static partial Regex TextCall();

    [GeneratedRegex("""
        \bInstantiate(?:Prefab)?\(\s*(?:"(?<name>[\w/]+)",\s*"(?<name>\w+)"\s*[,)]|"(?<name>\w+/[\w/]+)"\s*\))
        """)]
    private static partial Regex TemplateCall();
}
