/*
 * Drives the settings screen and the rating popup, and checks what is stored, shown and handed to
 * the platform. The test class itself stands in for the browser and the storefront: it is passed
 * to the game as both, notes the pages opened and counts the reviews asked for. Stored loads the
 * configuration anew on each use, so a setting that changed only in memory would be caught.
 */
using Quorvane.Game.Application.Services;

namespace Quorvane.Game.Tests.UI.Settings;

public sealed class SettingsTests : OfferTest, IBrowser, IStorefront, IDisposable
{
    private readonly TestGame _game;
    private readonly List<string> _pages = [];
    private int _reviews;

    public SettingsTests() => _game = TestGame.OnQuietStage(
        new() { WithPlatform = platform => platform with { Browser = this, Storefront = this } });

    private static ConfigDataManager.SaveData Stored => ConfigDataManager.Instance.Load()!;

    public void Dispose() => _game.Dispose();

    void IBrowser.Open(Uri page) => _pages.Add(page.ToString());

    void IStorefront.ReportProgress(string achievementId, double percent)
    {
    }

    void IStorefront.RequestReview(Action finished)
    {
        _reviews++;
        // Answers at once, so the rating popup can go on without a real store dialog.
        finished();
    }

    [Fact]
    public void Each_switch_acts_and_is_saved_at_once()
    {
        _game.OpenSettings();
        _game.Click("Music");
        Assert.Equal((false, true, true), (Stored.MusicOn, Stored.SoundOn, Stored.VibrateOn));
        _game.Click("Sound");
        _game.Click("Vibrate");
        Assert.Equal((false, false, false), (Stored.MusicOn, Stored.SoundOn, Stored.VibrateOn));
        // The stored switch is not enough: the managers that play the sound must have gone silent
        // too.
        Assert.Equal((0, 0), (MusicManager.Instance.Volume, SoundManager.Instance.Volume));

        // Each click moves one mode on, and the third brings back On.
        foreach (var mode in (DamageTextConfig[])[DamageTextConfig.Smart, DamageTextConfig.Off, DamageTextConfig.On])
        {
            _game.Click("DamageText");
            Assert.Equal(mode, Stored.DamageTextConfig);
            Assert.True(Shows(_game, $"DamageText{mode}"));
        }

        _game.Click("Close");
        Open(_game, "Settings");
        _game.Click("Music");
        Assert.Equal((true, 1), (Stored.MusicOn, MusicManager.Instance.Volume));
        _game.Click("Close");
        CloseToRest(_game);
    }

    [Fact]
    public void A_new_language_redraws_every_open_screen_at_once()
    {
        // Five hours minus the moment that has passed reads as 4 h, which puts a text with a
        // running time among those compared.
        Heroes.AddCharacter(2, hours: 5);
        _game.OpenSettings();
        // Keeps texts with at least two small Latin letters and no markup, because numbers and the
        // like may rightly stay the same in Russian. The list is filled now, before the language
        // changes.
        var english = _game.Texts
            .Where(text => !text.Contains('<') && text.Count(char.IsAsciiLetterLower) > 1).ToList();
        _game.Click("Language");
        _game.Click(nameof(Language.Russian));

        Assert.Equal(Language.Russian, Stored.Language);
        Assert.Contains("Left: 4 h", english);
        // An old text still on view, on the settings or on a screen below them, would turn up in
        // both sets.
        Assert.Empty(english.Intersect(_game.Texts));
        Assert.Contains("Русский", _game.Texts);

        _game.Click("Language");
        var buttons = World.FindAll<UIPopupOptionLanguageItem>();
        // End follows the last language, so its number is also how many languages there are.
        Assert.Equal((int)Language.End, buttons.Count);
        Assert.Equal(UIKit.ButtonSprite(ButtonTone.Cream), _game.Button(nameof(Language.Russian)).Image!.Sprite);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("https://example.org/forum", true)]
    public void The_community_button_is_there_only_if_it_leads_somewhere(string? address, bool isShown)
    {
        // The address is set before the settings open, as the button is there or missing from then
        // on. A file address counts as leading nowhere.
        Platform.Current.Settings.CommunityUrl = address;
        _game.OpenSettings();
        Assert.Equal(isShown, HasButton("OptionCommunity"));
        if (isShown)
        {
            _game.Click("OptionCommunity");
            Assert.Equal(address, Assert.Single(_pages));
        }
    }

    [Fact]
    public void With_no_store_page_the_player_is_told_where_to_look_for_an_update()
    {
        ApplicationManager.Instance.OpenMarketURL();
        _game.Step();

        Assert.Empty(_pages);
        Assert.True(Shows(_game, "NoStorePage"));
    }

    [Theory]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    public void The_rating_waits_for_a_star_and_asks_for_a_review_from_four(int stars, int reviews)
    {
        UIPopupRating.Instance.OpenPopup();
        // Neither Escape nor Confirm may close the popup while no star is chosen, or the clicks on
        // the stars below would find nothing.
        _game.Strike(Key.Escape);
        _game.Click("Confirm");
        _game.Click("Star5");
        // The later choice replaces the earlier: after Star5, Star3 leaves three stars lit and
        // asks for no review.
        _game.Click($"Star{stars}");
        Assert.Equal(stars, World.FindAll<Image>().Count(image => image.Sprite?.Name == "UI_RatingStar"));
        DoubleClick(_game, "Confirm");

        // Confirm was clicked twice, so this also shows that four stars ask for one review and not
        // two.
        Assert.Equal(reviews, _reviews);
        Assert.True(Shows(_game, "RatingThanks"));
        AssertAtRest(_game);
    }
}
