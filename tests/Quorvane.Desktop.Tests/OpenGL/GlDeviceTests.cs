/*
 * Draws sprites through the OpenGL device and checks the pixels, the number of draw calls and what
 * the device keeps in memory. Most tests place boxes and read colours through Look, whose second
 * step throws whatever drawing logged, so a shader error fails a test without an assertion of its
 * own. Others call Screen directly, where exact pixels, single frames or allocations matter.
 */
using Quorvane.Desktop.Content;

namespace Quorvane.Desktop.Tests.OpenGL;

public sealed class GlDeviceTests : PixelTests
{
    [Fact]
    public void A_frame_shows_pictures_upright_blended_and_in_order()
    {
        // The first row is red and belongs on top. The sprite is 2 high, scaled by 4 and pivoted
        // at its middle, so it covers y from 4 to 12, with red above 8 and green below.
        byte[] redOverGreen = [255, 0, 0, 255, 0, 255, 0, 255];
        Box(Color.White, -5, 8).Sprite = new Sprite
        {
            Name = "Flag",
            Texture = new Texture("Flag", 1, 2, () => redOverGreen),
            TextureRect = new Rect(0, 0, 1, 2),
            Size = new Vector2(1, 2),
            Pivot = new Vector2(0.5f, 1),
        };
        // Added before the blue box but with a higher order, so it must be drawn over it: half
        // white on blue gives (0.5, 0.5, 1). The additive red on blue gives (1, 0, 1).
        Box(Color.White.WithAlpha(0.5f), 4, 0, order: 1);
        Box(Color.Blue, 2, 0);
        Box(Color.Red, 0, 0, order: 1).Material = Materials.Additive;

        var at = Look();

        AssertNear(Color.Red, at(-5, 11.5f));
        AssertNear(Color.Green, at(-5, 4.5f));
        AssertNear(new Color(0.5f, 0.5f, 1), at(3, 0));
        AssertNear(new Color(1, 0, 1), at(1, 0));
    }

    [Fact]
    public void Rows_that_are_painted_later_show_in_their_place()
    {
        byte[] pixels = [255, 0, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255];
        var texture = new Texture("Page", 1, 3, () => pixels) { IsChanging = true };
        Box(Color.White, 0, 0).Sprite = new Sprite
        {
            Name = "Page",
            Texture = texture,
            TextureRect = new Rect(0, 0, 1, 3),
            Size = new Vector2(1, 3),
            Pivot = new Vector2(0.5f, 1.5f),
        };
        // Puts the all-red picture on the device first, so that the rows below arrive as changes
        // to a texture already there.
        Look();

        (pixels[0], pixels[1], pixels[4], pixels[6]) = (0, 255, 0, 255);
        // Two separate marks before one draw: both rows must be sent, and the third must stay red.
        texture.MarkChanged(firstRow: 0, rows: 1);
        texture.MarkChanged(firstRow: 1, rows: 1);
        var at = Look();

        AssertNear(Color.Green, at(0, 4));
        AssertNear(Color.Blue, at(0, 0));
        AssertNear(Color.Red, at(0, -4));
    }

    [Fact]
    public void Pictures_that_lie_unused_are_dropped_until_the_rest_fit_the_budget()
    {
        // Ten pages of 2048 by 2048 at four bytes a pixel come to 160 MiB. Drawing once drops
        // none; after 1000 frames without use some must go, but at least half must stay.
        const int Pages = 10;
        Screen.Resize(9, 16);
        for (var i = 0; i < Pages; i++)
        {
            Screen.Device.Load(new Texture("Page", 2048, 2048) { IsChanging = true });
        }

        Screen.Draw();
        Assert.Equal(Pages, Screen.Device.TextureCount);

        for (var frame = 0; frame < 1000; frame++)
        {
            Screen.Device.BeginFrame();
        }

        Assert.InRange(Screen.Device.TextureCount, Pages / 2, Pages - 1);
    }

    [Fact]
    public void Lit_flashing_and_plain_sprites_look_different_in_one_draw_call()
    {
        // Lit sprites are multiplied by this grey, so red becomes (0.5, 0, 0), while the plain red
        // box must ignore it. All three have to share a batch despite their different materials.
        ShaderValues.Global.Set("_CustomGlobalColor", Color.Gray);
        Box(Color.Red, -5, 0).Material = Materials.Lit;
        Box(Color.Black, 0, 0).Material = Materials.Hit;
        Box(Color.Red, 5, 0);

        var at = Look();

        AssertNear(new Color(0.5f, 0, 0), at(-5, 0));
        AssertNear(new Color(0.75f, 0.75f, 0.75f), at(0, 0));
        AssertNear(Color.Red, at(5, 0));
        Assert.Equal(1, Graphics.DrawCalls);
    }

    [Fact]
    public void A_viewport_pushed_past_the_top_is_cut_off_and_leaves_the_bottom_alone()
    {
        Screen.Resize(270, 480);
        // The viewport starts at row 0.25 × 480 = 120 and would run to 600, so it is cut at 480.
        // Its middle is then row 120 + 180 = 300, where the red box must show; uncut, that would
        // be 360.
        Camera.Viewport = new Rect(0, 0.25f, 1, 1);
        Box(Color.Green, 0, 0, 100, 100);
        Box(Color.Red, 0, 0, 2, 2, order: 1);

        var picture = Screen.Capture();

        AssertNear(Color.Black, picture[135, 118]);
        AssertNear(Color.Green, picture[135, 121]);
        AssertNear(Color.Red, picture[135, 300]);
    }

    [Fact]
    public void A_thousand_moving_sprites_cost_one_draw_call_and_allocate_nothing()
    {
        var stage = new SceneObject("Stage");

        // The crowd's own atlas, all of it: this also fails if it ever spills onto a second page.
        var cast = Assets.Require<SpriteAtlas>($"{SpriteAtlas.Folder}/Units").Sprites;
        var sprites = Enumerable.Range(0, 1000)
            .Select(i => stage.AddSprite("Sprite", cast[i % cast.Count]).Transform)
            .ToArray();

        // The first frames may allocate while code is compiled and buffers grow; only the frames
        // after them are measured.
        MoveAndDraw(frames: 3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        MoveAndDraw(frames: 5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, Graphics.DrawCalls);

        void MoveAndDraw(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var sprite in sprites)
                {
                    // A circle of radius 8 fits in the view of 18 by 32 units, so the sprites'
                    // centres stay on screen.
                    sprite.LocalPosition = (Chance.InsideUnitCircle * 8).ToVector3();
                }

                Screen.Draw();
            }
        }
    }

    [Fact]
    public void Every_shader_compiles_with_and_without_its_keywords()
    {
        var box = Box(Color.White, 0, 0);
        var files = BuiltContent.Installed.List<string>("Shaders")
            .Concat(BuiltContent.Installed.List<string>("Shaders/Hidden"))
            .Where(path => path.EndsWith(".frag", StringComparison.Ordinal))
            .ToList();
        Assert.NotEmpty(files);

        foreach (var file in files)
        {
            // This driver joins continued lines, but one that keeps to version 3.30 refuses them.
            Assert.DoesNotContain("\\\n", Assets.Require<string>(file));
            // Shader names leave out the folder and the extension: "Shaders/Hidden/X.frag" becomes
            // "Hidden/X".
            box.Material = new Material(new Shader(file["Shaders/".Length..^".frag".Length]));
            Look();
            Graphics.Blit(Texture.White, null, box.Material, pass: 1);
            // Each piece after the first begins with a keyword that runs to the end of its line.
            // They are all switched on together for the last look, not tried one by one.
            foreach (var keyword in Assets.Require<string>(file).Split("#ifdef ").Skip(1))
            {
                box.Material.SetKeyword(keyword.Split('\n')[0]);
            }

            Look();
        }
    }

    [Fact]
    public void A_destroyed_material_draws_plain_and_a_broken_shader_is_logged_once()
    {
        var box = Box(Color.Red, 0, 0);
        // A copy, because destroying the shared material would spoil it for other users. Grey made
        // from red has some green in it, which plain red has not.
        box.Material = Materials.GreyScale.Copy();
        Assert.True(Look()(0, 0).G > 0.1f);

        box.Material.Destroy();
        AssertNear(Color.Red, Look()(0, 0));

        box.Material = new Material(new Shader("Missing"));
        // The error surfaces in Look's second step. The next Look must not throw, which shows that
        // the shader was reported once and that the box falls back to plain drawing.
        Assert.Contains("Missing.frag", Assert.Throws<InvalidOperationException>(Look).Message);
        AssertNear(Color.Red, Look()(0, 0));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void The_curtain_is_wholly_clear_or_wholly_shut_at_its_ends(float dissolve, float brightness)
    {
        Camera.Background = Color.White;
        Box(Color.Black, 0, 0, 100, 100).Material = Materials.NewDissolve().With("_DissolveVal", dissolve);

        var bytes = Screen.Capture().Bytes;

        // Leaves out every fourth byte, the alpha. One distinct value means that the whole picture
        // is exactly white or exactly black, with no tolerance for a stray pixel.
        Assert.Equal([(byte)(brightness * 255)], bytes.Where((_, index) => index % 4 != 3).Distinct());
    }
}
