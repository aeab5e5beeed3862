/*
 * Builds sprite atlases from small SVG files and checks the result through the index and the page
 * images that the build writes. Each test writes its sources with Write and Svg and runs the
 * build; Index then reads the JSON of one atlas, so it must come after Build. The numbers expected
 * follow from two pixels being drawn per SVG unit. The error tests read the build's message
 * through FaultOfBuild instead.
 */
using System.Text.Json;
using Quorvane.ContentBuild.Art;
using SkiaSharp;

namespace Quorvane.ContentBuild.Tests.Art;

public sealed class AtlasTests : ContentFolderTests
{
    private const string Square = "<rect width='10' height='10'/>";

    [Fact]
    public void A_sprite_is_trimmed_and_keeps_its_place_and_pivot()
    {
        Write("art/Units/_parts.svg", Svg("data-ppu='50'", ""));
        Write("art/Units/Heroes/Hero.svg",
            Svg("viewBox='-10 0 60 40' data-pivot='0 30'", "<rect x='10' y='5' width='20' height='10'/>"));
        Build();

        var hero = Assert.Single(Index("Units").Sprites);
        Assert.Equal(("Hero", "Heroes", 120, 80), (hero.Name, hero.Folder, hero.FullWidth, hero.FullHeight));
        // The rectangle starts 20 units from the left edge (10 less -10) and 5 from the top, so at
        // pixel 40 and 10; one pixel of margin makes that 39 and 9. Its 20 by 10 units become 40
        // by 20 pixels, or 42 by 22 with the margin on both sides.
        Assert.Equal((39, 9, 42, 22), (hero.TrimLeft, hero.TrimTop, hero.Width, hero.Height));
        // The pivot 0 30 lies 10 units right of the left edge and 30 down, hence 20 and 60. The 50
        // per unit from _parts.svg doubles to 100.
        Assert.Equal((20, 60, 100), (hero.PivotX, hero.PivotY, hero.PixelsPerUnit));
    }

    [Fact]
    public void A_sliced_sprite_stays_whole()
    {
        Write("art/UI/Panel.svg", Svg("viewBox='0 0 40 40' data-slice='1 2 3 4'", Square));
        Build();

        var panel = Assert.Single(Index("UI").Sprites);
        // The square covers a quarter of each side, yet nothing is trimmed, since the slice
        // borders are measured from the edges of the full picture.
        Assert.Equal((80, 80), (panel.Width, panel.Height));
        Assert.Equal([2, 4, 6, 8], panel.Slice);
    }

    [Fact]
    public void Sprites_share_parts_in_their_own_colours_and_spill_onto_more_pages_without_touching()
    {
        // The slab is larger than any view box below, so its colour reaches every edge. The unused
        // part names an undefined variable, which must do no harm as long as no sprite draws it.
        Write("art/Big/_parts.svg", Svg("style='--tint:#0000ff'", """
            <defs>
              <linearGradient id='paint'><stop stop-color='var(--tint)'/></linearGradient>
              <rect id='slab' width='1000' height='1000' fill='url(#paint)'/>
              <rect id='unused' fill='var(--undefined)'/>
            </defs>
            """));
        SKColor[] tints = [SKColors.Blue, SKColors.Red, SKColors.Lime, SKColors.Cyan, SKColors.Yellow];
        SKColor[] colours = [.. tints, .. tints, .. tints];
        foreach (var (number, colour) in colours.Index())
        {
            // The first slab sets no tint and must get the blue of _parts.svg. SkiaSharp prints a
            // colour as #aarrggbb, so dropping three characters turns #ffff0000 into ff0000.
            var style = number == 0 ? "" : $"style='--tint:#{colour.ToString()[3..]}'";
            // The first slab is 800 pixels square, the others 520 wide and from 598 down to 572
            // high.
            var size = number == 0 ? "400 400" : $"260 {300 - number}";
            Write($"art/Big/Slab{number:D2}.svg", Svg($"viewBox='0 0 {size}' {style}", "<use href='#slab'/>"));
        }

        Build();

        var index = Index("Big");
        Assert.Equal(3, index.Pages.Count);
        Assert.Single(index.Sprites, sprite => sprite.Page == index.Sprites[0].Page);
        Assert.Equal(colours.Length, index.Sprites.Count);
        // Pairing by position needs the sprites in number order, which the two-digit names give:
        // Slab02 sorts before Slab10.
        foreach (var (sprite, colour) in index.Sprites.Zip(colours))
        {
            // Just outside the corners: the margin repeats the edge, and no neighbour has overwritten it.
            using var page = SKBitmap.Decode(Output($"SpriteAtlas/{index.Pages[sprite.Page].File}"));
            // This is the second pixel outside the sprite, and so is the one checked at the
            // opposite corner.
            Assert.Equal(colour, page.GetPixel(sprite.X - 2, sprite.Y - 2));
            Assert.Equal(colour, page.GetPixel(sprite.X + sprite.Width + 1, sprite.Y + sprite.Height + 1));
        }
    }

    /// <summary>
    /// Each row gives the attributes, the body and a piece of the expected message. The last
    /// picture would be 3000 pixels wide.
    /// </summary>
    [Theory]
    [InlineData("viewBox='0 0 9 9'", "<g>", "does not match")]
    [InlineData("", Square, "needs viewBox")]
    [InlineData("viewBox='0 0 9 9'", "", "empty")]
    [InlineData("viewBox='0 0 9 9'", "<use href='#hilt'/>", "\"hilt\"")]
    [InlineData("viewBox='0 0 9 9'", "<rect fill='var(--blade)'/>", "--blade")]
    [InlineData("viewBox='0 0 9 9' style='--a:var(--a)'", Square, "refers to itself")]
    [InlineData("viewBox='0 0 9 9'", "<text>A</text>", "<text>")]
    [InlineData("viewBox='0 0 9 9' data-pivot='3'", Square, "data-pivot")]
    [InlineData("viewBox='0 0 1500 9'", Square, "fits no page")]
    public void A_bad_picture_is_an_error_that_names_its_file(string attributes, string body, string problem)
    {
        Write("art/UI/Bad.svg", Svg(attributes, body));

        var fault = FaultOfBuild();
        Assert.StartsWith(Source("art/UI/Bad.svg"), fault);
        Assert.Contains(problem, fault);
    }

    [Fact]
    public void Two_sprites_of_one_name_are_an_error()
    {
        // The folder is not part of a sprite's name, so both files claim Icon in one atlas.
        Write("art/UI/A/Icon.svg", Svg("viewBox='0 0 9 9'", Square));
        Write("art/UI/B/Icon.svg", Svg("viewBox='0 0 9 9'", Square));

        Assert.Contains(Source("art/UI/A/Icon.svg"), FaultOfBuild());
    }

    private AtlasIndex Index(string atlas) => JsonSerializer.Deserialize<AtlasIndex>(
        File.ReadAllBytes(Output($"SpriteAtlas/{atlas}.json")), JsonSerializerOptions.Web)!;
}
