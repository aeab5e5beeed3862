/*
 * Checks how translated texts are read from a comma-separated table and served by the shared
 * Localization instance. The first two tests call the loader directly with small texts and a
 * dictionary of their own, so they need no running game. The others create a blank game before
 * they touch Texts, because that instance is shared state which the game sets up, and drop the
 * game at the end of the test.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Game.Tests.Data;

public sealed class LocalizationTests
{
    private static Localization Texts => Localization.Instance;

    [Fact]
    public void One_column_is_read_and_a_later_line_wins()
    {
        var texts = new Dictionary<string, string>();
        // The key A stands on two lines, so "neu" overwrites "alt". In B the quotes keep the comma
        // inside the cell, and the written backslash and n become a real line break.
        LocalizationLoader.Deserialize(
            "Key,English,German\nA,x,alt\nB,y,\"eins, zwei\\ndrei\"\nA,z,neu\n", Language.German, texts);

        Assert.Equal(new Dictionary<string, string> { ["A"] = "neu", ["B"] = "eins, zwei\ndrei" }, texts);
    }

    /// <summary>
    /// The first text has no German column at all; the second names the column, but its row ends
    /// before it.
    /// </summary>
    [Theory]
    [InlineData("Key,English\nA,x")]
    [InlineData("Key,English,German\nA,x")]
    public void Texts_that_lack_the_language_are_refused(string text) =>
        Assert.Throws<TableException>(() => LocalizationLoader.Deserialize(text, Language.German, []));

    [Fact]
    public void Changing_the_language_reloads_announces_and_is_remembered()
    {
        using var game = TestGame.Blank();
        var announced = new List<string>();
        // The handler reads the text while the event is being published, so it also proves that
        // the new texts are loaded before the announcement. The change to English adds no entry,
        // since that language is already current.
        EventAggregator.Instance.Subscribe<ChangeLanguage>(_ => announced.Add(Texts.GetData("Gem")));

        Texts.ChangeLanguage(Language.English);
        Texts.ChangeLanguage(Language.Japanese);
        game.KillAndRelaunch();

        Assert.Equal(["ジェム"], announced);
        Assert.Equal("ジェム", Texts.GetData("Gem"));
    }

    [Fact]
    public void A_patch_holds_for_the_current_language_until_it_changes()
    {
        using var game = TestGame.Blank();
        Texts.SetTextPatch(new() { Key = "Fresh", Language = Language.English, Text = "Level {0}/{1}" });
        // This patch is for a language that is not current, so it must not displace the English
        // one set just before.
        Texts.SetTextPatch(new() { Key = "Fresh", Language = Language.German, Text = "Stufe" });
        Assert.Equal("Level 1.5/10", Texts.GetDataFormat("Fresh", 1.5f, "10"));

        Texts.ChangeLanguage(Language.German);
        Texts.ChangeLanguage(Language.English);
        Assert.Equal("Not Exist Fresh", Texts.GetData("Fresh"));
    }

    [Theory]
    [InlineData("Yes {1}")]
    [InlineData("Yes {0")]
    public void A_patch_with_placeholders_that_do_not_fit_gives_way_to_the_games_own_text(string text)
    {
        using var game = TestGame.Blank();
        // Read before the patch, as the expected fallback. One argument is passed below, so {1}
        // has nothing to refer to, and "{0" is never closed.
        var own = Texts.GetData("Confirm");
        Texts.SetTextPatch(new() { Key = "Confirm", Language = Language.English, Text = text });

        Assert.Equal(own, Texts.GetDataFormat("Confirm", 5));
    }

    [Fact]
    public void A_game_that_starts_in_a_language_draws_its_script_from_the_first_frame()
    {
        using var game = TestGame.Blank(new() { Locale = "zh-TW" });

        // No step is run first: the writing system must already be right when start-up ends.
        Assert.Equal(WritingSystem.TraditionalChinese, Typography.WritingSystem);
    }
}
