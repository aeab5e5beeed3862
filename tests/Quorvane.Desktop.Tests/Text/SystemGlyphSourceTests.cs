using Quorvane.Desktop.Text;
using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Tests.Text;

public sealed class SystemGlyphSourceTests
{
    private static readonly SystemGlyphSource _fonts = SystemGlyphSource.Shared;

    [Theory]
    [InlineData("ŻółćœßñỆữ0", WritingSystem.Alphabetic)]
    [InlineData("Объединяйё", WritingSystem.Alphabetic)]
    [InlineData("ผสานเมล็ด", WritingSystem.Alphabetic)]
    [InlineData("씨앗합치기", WritingSystem.Korean)]
    [InlineData("シードの鍛冶", WritingSystem.Japanese)]
    [InlineData("合成种子锻造", WritingSystem.SimplifiedChinese)]
    [InlineData("合成種子鍛造", WritingSystem.TraditionalChinese)]
    public void A_word_is_drawn_in_one_font_that_has_all_of_it(string word, WritingSystem system)
    {
        var font = Assert.Single(word.Select(letter => _fonts.FindFont(letter, system)).Distinct());
        var glyphs = new List<ShapedGlyph>();
        _fonts.Shape(font, word, glyphs);

        Assert.All(glyphs, glyph => Assert.Contains(byte.MaxValue, _fonts.Rasterize(font, glyph.Id, 48, 0).Coverage));
        Assert.DoesNotContain(glyphs, glyph => glyph.Id == 0);
    }

    [Fact]
    public void A_character_that_no_font_has_is_reported()
    {
        using var stage = new BareStage();
        Assert.True(new TextBlock { Text = "a\U0010FFFD" }.LacksGlyphs);
        Assert.False(new TextBlock { Text = "★ 武\nЖ<sprite=1>" }.LacksGlyphs);
    }

    [Theory]
    [InlineData(270)]
    [InlineData(1440)]
    public void A_letter_has_its_colour_inside_its_outline_with_sharp_edges_at_any_window_size(int width)
    {
        using var stage = new BareStage();
        using var display = new OffscreenDisplay(width, width * 16 / 9);
        stage.Camera.Background = Color.Blue;
        new SceneObject("Text").Add(
            new WorldText { Text = "I", FontSize = 2, Color = Color.Red, OutlineColor = Color.Green });

        var picture = display.Capture();
        var row = Enumerable.Range(0, width).Select(x => Name(picture[x, picture.Height / 2])).ToArray();

        Assert.Equal("BGRGB", string.Concat(row.Where(name => name != '?').Aggregate("", WithoutRepeats)));
        Assert.InRange(row.Count(name => name == '?'), 0, 8);

        static char Name(Color color) => color.R > 0.8f ? 'R' : color.G > 0.8f ? 'G' : color.B > 0.8f ? 'B' : '?';

        static string WithoutRepeats(string names, char name) => names.EndsWith(name) ? names : names + name;
    }

    [Fact]
    public void A_changing_number_is_shaped_and_drawn_without_allocating()
    {
        using var stage = new BareStage();
        var text = new SceneObject("Damage").Add<WorldText>();
        var list = new DrawList();
        Show(1_234_567_890);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var damage = 0; damage < 100_000; damage += 997)
        {
            Show(damage);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("99,700", text.Text);

        void Show(long damage)
        {
            text.SetNumber(damage, "#,0");
            list.Begin(stage.Camera.View);
            text.Draw(list);
        }
    }
}
