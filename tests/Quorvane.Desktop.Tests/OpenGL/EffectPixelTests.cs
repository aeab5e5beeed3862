/*
 * Draws lamps, glints, layered sprites and blurs with real OpenGL, and checks colours at chosen
 * points of the world. Tests build a scene with Box and AddLamp, then call Look, which plays and
 * draws a frame and returns a function from world position to colour. Several also count draw
 * calls, materials, textures or rented render targets, since these effects draw through hidden
 * pictures that have to be given back.
 */
namespace Quorvane.Desktop.Tests.OpenGL;

public sealed class EffectPixelTests : PixelTests
{
    /// <summary>
    /// The unlit level of the ground: anything clearly above 0.3 is the lamp's doing, and there is
    /// room left for it to brighten.
    /// </summary>
    private static readonly Color _dusk = new(0.3f, 0.3f, 0.3f);

    /// <summary>
    /// The same world points are read in both cases, because Look goes through the camera. Light
    /// and shadow therefore have to follow a viewport that is raised.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.3125f)]
    public void A_lamp_lights_the_ground_and_the_side_that_faces_it_and_is_shadowed(float viewportBottom)
    {
        Camera.Viewport = new Rect(0, viewportBottom, 1, 1);
        AddLamp();
        // The blocker spans x from 2.25 to 3.75, between the lamp at the origin and the point at x
        // = 7. The open point at x = -7 is just as far from the lamp, so only the shadow tells
        // them apart.
        Box(_dusk, 3, 0.8f, 1.5f, 3).Material = Materials.LitBlocker;
        Box(_dusk, 0, -5, 3, 3).Material = Materials.Lit;
        Look();

        var at = Look();

        Assert.True(at(-7, 0).R > _dusk.R + 0.1f, "The open ground is lit.");
        Assert.True(at(7, 0).R < _dusk.R + 0.04f, "The ground behind the blocker is not.");
        Assert.True(at(0, -3.8f).R > at(0, -6.2f).R + 0.1f, "The side toward the lamp is the brighter.");
    }

    [Fact]
    public void The_hidden_pictures_are_drawn_only_while_a_lamp_is_in_view()
    {
        var lamp = AddLamp();
        Box(_dusk, 3, 0).Material = Materials.LitBlocker;
        Look();
        Screen.Draw();
        Assert.Equal(4, Graphics.DrawCalls);

        // The view is 18 units wide, so x = 500 is far outside it. Three of the four draw calls
        // must go with the lamp, leaving one for the box.
        lamp.Transform.Position = new Vector3(500, 0, 0);
        Look();
        Screen.Draw();
        Assert.Equal(1, Graphics.DrawCalls);
    }

    [Fact]
    public void A_lamp_outlives_the_camera_that_drew_its_blockers()
    {
        var lamp = AddLamp();
        Look();
        Assert.NotNull(lamp.meshRenderer.Values.GetTexture(DecalIds.ShadowMask));

        // Takes away what drew the shadow mask while the lamp still refers to it. The lamp must go
        // on lighting the ground, and the rented target must have been returned.
        Camera.SceneObject.Require<CameraRenderCustomNormalDepth>().RemoveNow();

        Assert.True(Look()(-3, 0).R > _dusk.R + 0.1f);
        Assert.Equal(0, RenderTarget.RentedCount);
    }

    [Fact]
    public void Switching_effects_a_thousand_times_leaks_no_material_or_texture()
    {
        Screen.Resize(27, 48);
        Display.SetResolution(27, 48);
        var sprite = Box(Color.White, 0, 0).SceneObject;
        var shine = sprite.AddShine();
        shine.haveUnsavedChange = true;
        // Counted after the shine is added but before the lamp, so the lamp's material has to be
        // destroyed below before the two counts can match.
        var before = Material.LiveCount;
        var lamp = AddLamp();
        Component[] effects =
        [
            lamp, shine, Box(Color.White, 5, 5).SceneObject.Add<ART_SpriteEffectHelper>(),
            Camera.SceneObject.Require<CameraRenderCustomNormalDepth>(),
            Camera.SceneObject.Add<RenderReplacementShaderToRTCamera>(),
        ];

        for (var round = 0; round < 1000; round++)
        {
            Array.ForEach(effects, effect => effect.Enabled = true);
            Stage.Step();
            // Each round switches everything on and off, but only every fiftieth draws, which
            // makes 20 pictures in all.
            if (round % 50 == 0)
            {
                Look();
            }

            Array.ForEach(effects, effect => effect.Enabled = false);
        }

        lamp.material!.Destroy();
        lamp.SceneObject.DestroyNow();
        Assert.Equal((before, 0), (Material.LiveCount, RenderTarget.RentedCount));
        Assert.InRange(Screen.Device.TextureCount, 1, 10);
    }

    [Fact]
    public void A_glint_crosses_a_sprite_from_left_to_right()
    {
        Box(Color.White, 0, 0, 16, 16, texture: Texture.Black).SceneObject.AddShine();

        Stage.Play(0.25);
        var early = Brightest(Look());
        Stage.Play(0.05);
        var late = Brightest(Look());

        // The glint must move 3 to 9 units in 0.05 seconds. MaxBy takes the first of equals, so
        // pictures without a glint would both give -7 and fail with a difference of 0.
        Assert.InRange(late - early, 3, 9);

        static float Brightest(Func<float, float, Color> at) => Enumerable.Range(-7, 15).MaxBy(x => at(x, 0).R);
    }

    [Fact]
    public void On_a_wide_ui_image_a_round_layer_stays_round_and_the_mask_still_cuts()
    {
        var canvas = new SceneObject("Canvas").Add(new Canvas { Camera = Camera });
        // The canvas is 720 wide over 18 units, so 40 make one unit. The mask's lower edge is at
        // 160 - 200 = -40, or -1 unit. The image's offset cancels the mask's, and one tile is 640
        // / 2.5 = 256, or 6.4 units.
        var mask = canvas.SceneObject.AddChild("Mask").Add<ClipMask>();
        (mask.Rect.Size, mask.Rect.Position) = (new Vector2(720, 400), new Vector2(0, 160));
        var black = Box(Color.White, 100, 0, texture: Texture.Black).Sprite;
        var image = mask.SceneObject.AddChild("Image").Add(new Image { Sprite = black, Mode = ImageMode.Stretched });
        (image.Rect.Size, image.Rect.Position) = (new Vector2(640, 320), new Vector2(0, -160));
        image.SceneObject.AddLook(new ART_SpriteEffect
        {
            spriteEffectLayers = [new() { Picture = EffectArt.Dot, Tiling = new Vector2(2.5f) }],
        });
        Camera.Background = Color.Blue;

        var at = Look();

        // The dot is 6.4 units across, and the mask ends 1 below its middle.
        Assert.All([at(2.7f, 0), at(0, 2.7f)], color => AssertNear(Color.White, color));
        Assert.All([at(3.6f, 0), at(0, 3.6f)], color => AssertNear(Color.Black, color));
        AssertNear(Color.Blue, at(0, -1.2f));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(float.NaN)]
    public void A_sprite_effect_shows_its_layers_whatever_its_aspect(float aspect)
    {
        var box = Box(Color.White, 0, 0, 16, 16, texture: Texture.Black);
        box.SceneObject.AddLook(new ART_SpriteEffect { spriteEffectLayers = [new() { Picture = EffectArt.Dot }] });
        // A negative or NaN aspect must not spoil the picture coordinates: the dot still covers
        // (5, 0) and still misses the corner.
        box.Values.Set("_AspectRatio", new Vector4(aspect));

        var at = Look();

        AssertNear(Color.White, at(5, 0));
        AssertNear(Color.Black, at(7, 7));
    }

    [Theory]
    [InlineData("popup blur")]
    [InlineData("soft focus")]
    [InlineData("glow")]
    public void A_blur_spreads_light_over_an_edge_and_leaves_the_rest(string kind)
    {
        // The white box ends exactly at x = 0, so the point at 0.05 is black until a blur carries
        // light across the edge.
        Box(Color.White, -8, 0, 16, 40);
        Assert.Equal(0, Look()(0.05f, 0).R);

        Camera.UsesVolumes = true;
        Camera.SceneObject.Add<Component>(kind switch
        {
            "popup blur" => new PostEffectVolume { Effects = [new BlurEffect_Fast(new Blur_Fast())] },
            "soft focus" => new SimpleBlur(),
            _ => new QuickGlow(),
        });
        var at = Look();

        Assert.InRange(at(0.05f, 0).R, 0.05, 0.6);
        AssertNear(Color.White, at(-5, 0));
        AssertNear(Color.Black, at(5, 0));
        Assert.Equal(0, RenderTarget.RentedCount);
    }

    /// <summary>
    /// Also sets the background and gives the camera the component that draws normals, depth and
    /// shadows, which tests later fetch with Require.
    /// </summary>
    private ART_MeshEffectProjectionController AddLamp()
    {
        Camera.Background = _dusk;
        Camera.SceneObject.Add(new CameraRenderCustomNormalDepth { RenderShadowMask = true, downscaleShadow = 4 });
        // The holder stays inactive until the lamp is fully set up, so the lamp doesn't start with
        // half its settings.
        var holder = new SceneObject("Lamp", active: false);
        var lamp = holder.AddLamp(Color.White, 20, castsShadows: true);
        holder.SetActive(true);
        return lamp;
    }
}
