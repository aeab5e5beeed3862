/*
 * Performs the screenshot scenes in each language and fails with the list of text problems the
 * studio has gathered. A second test feeds the proofreader known mistakes, so that an empty list
 * means something.
 */
using Quorvane.Tools.Shots;

namespace Quorvane.Game.Tests.UI;

public sealed class ProofreadingTests
{
    /// <summary>How the names of the screenshot scenes that show texts begin.</summary>
    private static readonly string[] _scenesWithTexts = ["common-", "screen-", "popup-", "mode-"];

    public static TheoryData<Language> Languages => [.. Enum.GetValues<Language>().Except([Language.End])];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_on_every_screen_exists_fits_and_can_be_drawn(Language language)
    {
        using var studio = new Studio(folder: null, name => _scenesWithTexts.Any(name.StartsWith));
        Repertoire.Perform(studio, language);

        // If no scene name matched the prefixes, the list of problems would be empty as well, and
        // the test would prove nothing.
        Assert.NotEqual(0, studio.Pictures);
        Assert.True(studio.Problems.Count == 0, string.Join('\n', studio.Problems));
    }

    [Fact]
    public void The_proofreader_notices_a_missing_key_a_cramped_text_and_a_strange_character()
    {
        using var game = TestGame.Blank();
        var ui = new UIKit(UIManager.Instance.Canvas.Rect);
        // The first three texts each hold one mistake, the third being a private-use character.
        // The last is sound and must not be counted.
        ui.Add(ui.Text("NoSuchKey"), ui.Label("Far too long").Size(60, 20), ui.Label("\U0010FFFD"), ui.Label("Fine"));
        game.Step();

        Assert.Equal(3, ShownTexts.Problems().Count);
    }
}
