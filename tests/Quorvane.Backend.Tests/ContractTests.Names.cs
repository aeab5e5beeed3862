namespace Quorvane.Backend.Tests;

public abstract partial class ContractTests
{
    [Theory]
    [InlineData("\u091C\u093C\u093F\u0902\u0926\u0917\u0940")] // Hindi, three marks on one letter
    [InlineData("\u05E9\u05B8\u05BC\u05C1\u05DC\u05D5\u05B9\u05DD")] // Hebrew, a shin pointed three times
    [InlineData("\u05E9\u05B8\u05BC\u05C1\u05A3\u05DC\u05D5\u05B9\u05DD")] // Hebrew, and cantillated: four
    [InlineData("\u0645\u06CC\u200C\u062E\u0648\u0627\u0647\u0645")] // Persian, a non-joiner inside a word
    [InlineData("\u0DC1\u0DCA\u200D\u0DBB\u0DD3")] // Sinhala, a joiner after a virama
    [InlineData("Nguye\u0302\u0303n")] // Vietnamese, its marks written apart
    [InlineData("\u0E1B\u0E34\u0E48\u0E19")] // Thai, a vowel and a tone mark
    [InlineData("\u101C\u103E\u102D\u102F\u1004\u103A")] // Burmese, three marks over and under one letter
    [InlineData("\u101C\u103B\u103E\u1031\u102C\u1037")] // Burmese, five marks, three of them beside the letter
    [InlineData("\u0F66\u0F92\u0FB2\u0F7C\u0F63\u0F0B\u0F58")] // Tibetan, a stack and a vowel
    [InlineData("\u845B\U000E0100\u57CE")] // Japanese, a variant of an ideograph
    [InlineData("\U0001F468\u200D\U0001F469\u200D\U0001F467")] // A family of emoji
    [InlineData("Ana\U0001F44B\U0001F3FE")] // An emoji with a skin tone
    [InlineData("\U0001F3F3\uFE0F\u200D\U0001F308")] // An emoji drawn in colour, then joined
    [InlineData("No1\uFE0F\u20E3")] // A keycap
    public async Task A_name_as_its_script_writes_it_is_stored_as_sent(string name) =>
        Assert.Equal(name, await Named(name));

    [Theory]
    [InlineData("\u202Eevil\u202C", "evil")]
    [InlineData("A\u2066\u2067", "A..")]
    [InlineData("Wr\u200Be\u2060n\u00AD\uFEFF", "Wren")]
    [InlineData("e\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301\u0301x", "e\u0301\u0301\u0301\u0301x")]
    [InlineData("e\u0301\u0301\u200D\u0301\u0301\uFE0F\u0301\u0301x", "e\u0301\u0301\u200D\u0301\u0301\uFE0Fx")]
    [InlineData("\u200D\u200C\u200D", "...")]
    [InlineData("a\u200D\u200D\u200Db", "a\u200Db")]
    [InlineData("Wren\u200D", "Wren")]
    [InlineData("Wr \u200Den", "Wr en")]
    [InlineData("\uFE0F\uFE0F\uFE0F", "...")]
    [InlineData("a\uFE0F\uFE0F\uFE0Fb", "a\uFE0Fb")]
    [InlineData("\u3164\u115F\u1160\uFFA0", "...")]
    [InlineData("\uAE40\u3164\u3164", "\uAE40..")]
    public async Task What_draws_nothing_or_piles_up_is_mended(string name, string stored) =>
        Assert.Equal(stored, await Named(name));

    /// <summary>Names a new player, and gives the name back as the next login reads it.</summary>
    private async Task<string> Named(string name)
    {
        var login = new LoginRequest(Secret(), CreateAccount: true);
        var answered = await Backend.SetDisplayNameAsync((await Backend.LoginAsync(login)).Token, name);
        Assert.Equal(answered, (await Backend.LoginAsync(login)).DisplayName);
        return answered;
    }
}
