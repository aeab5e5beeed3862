/*
 * Loads the installed content through BuiltContent and checks what a player would notice: missing
 * flags, clicks in the music, effects too faint or too loud. It also checks that paths outside the
 * index find nothing. It needs a finished content build, and changes nothing in it.
 */
using Quorvane.Backend;
using Quorvane.Desktop.Content;

namespace Quorvane.Desktop.Tests.Content;

/// <summary>Reads the game's real content, as the build left it.</summary>
public sealed class BuiltContentTests
{
    private readonly BuiltContent _content = BuiltContent.Installed;

    /// <summary>
    /// The third path does exist, but as a SoundClip, so asking for a string must not find it.
    /// </summary>
    [Theory]
    [InlineData("Table/../ResourceEncryptor")]
    [InlineData("/etc/hostname")]
    [InlineData("Sounds/bgm_main")]
    [InlineData(".manifest")]
    public void Only_an_indexed_asset_of_the_type_asked_for_is_found(string path) =>
        Assert.Null(_content.Load<string>(path));

    [Fact]
    public void A_folder_of_loose_sprites_lists_what_its_atlas_holds()
    {
        var paths = _content.List<Sprite>("Sprite/CatStoneIcon");

        Assert.NotEmpty(paths);
        var atlas = _content.Load<SpriteAtlas>("SpriteAtlas/Sprite")!;
        // A loose path must give the very object in the atlas, found by the last part of the path,
        // and not a copy.
        Assert.All(paths, path => Assert.Same(atlas.Find(Path.GetFileName(path))!, _content.Load<Sprite>(path)));
    }

    [Fact]
    public void Every_country_has_a_flag_that_lies_where_its_rectangle_says()
    {
        var flags = _content.Load<SpriteAtlas>("SpriteAtlas/Flag")!;
        var page = flags.Sprites[0].Texture;
        var pixels = page.ReadPixels().ToArray();
        // Rectangles count y from the bottom while pixel rows run from the top, so y = 0 reads row
        // Height - 1. Each pixel takes four bytes, with alpha last.
        byte Alpha(Vector2 at) => pixels[((page.Height - 1 - (int)at.Y) * page.Width + (int)at.X) * 4 + 3];

        Assert.All(Enum.GetNames<CountryCode>(), code =>
        {
            var rect = flags.Find(code)!.TextureRect;
            Assert.NotEqual(0, Alpha(rect.Center));
            // The bottom row of each rectangle is clear while its centre is not, so a rectangle
            // that strays into the picture is noticed.
            Assert.All(Enumerable.Range(0, (int)rect.Width), x => Assert.Equal(0, Alpha(rect.Min + new Vector2(x, 0))));
        });
    }

    [Theory]
    [InlineData("Sounds/bgm_main")]
    [InlineData("Sounds/bgm_dungeon")]
    public void The_music_is_long_and_joins_without_a_click(string path)
    {
        var music = _content.Load<SoundClip>(path)!;

        var samples = music.Samples;
        Assert.True(music.Length >= 45);
        // Left and right samples alternate, so a channel's last two lie two apart. A line through
        // them must lead to that channel's first sample, within 200 of 32768.
        Assert.Equal(samples[0], 2 * samples[^2] - samples[^4], tolerance: 200.0);
        Assert.Equal(samples[1], 2 * samples[^1] - samples[^3], tolerance: 200.0);
    }

    [Fact]
    public void Every_effect_is_audible_unclipped_and_begins_and_ends_in_silence()
    {
        var effects = _content.List<SoundClip>(SoundClip.Folder).Where(path => path.Contains("/sfx_")).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, path =>
        {
            var samples = _content.Load<SoundClip>(path)!.Samples;
            Assert.InRange(samples.Max(sample => Math.Abs(sample / 32768.0)), 0.05, 0.9);
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        });
    }
}
