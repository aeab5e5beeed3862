namespace Quorvane.Game.UI;

/// <summary>The set pieces that more than one show uses.</summary>
public static class Flourishes
{
    private const float HeadlineY = 450;
    private const float NamePlateY = -420;
    private const float ScreenWidthInUnits = 46;

    public static Gradient Spectrum => Gradient.Of(
        Palette.Red, Palette.Orange, Palette.Gold, Palette.Green, Palette.Blue, Palette.Violet, Palette.Gem);

    public static UIWeaponView Weapon(this Screenplay show, WeaponTable weapon, float size)
    {
        var view = show.UI.Part<UIWeaponView>().Sized(size);
        view.Show(weapon);
        return view;
    }

    /// <summary>The weapon's shape alone: a soft white light, or else a sharp shadow.</summary>
    public static Image Silhouette(this Screenplay show, WeaponTable weapon, float size, bool isLight)
    {
        var sprite = ResourceManager.LoadWeapon(weapon.Group, weapon.Grade, isAura: isLight)!;
        var shape = show.UI.Picture(sprite).At(Anchor.Center).Scaled(size / UIWeaponView.FullHeight);
        return isLight ? shape.Additive() : shape.Tinted(Palette.Well);
    }

    /// <summary>A ribbon is stamped across the top.</summary>
    public static void Headline(this Screenplay show, float time, RibbonTone tone, string text)
    {
        var ribbon = show.UI.Ribbon(tone, show.UI.Label(text, FontSize.Title).OneLine());
        show.Caption(show.UI.Group(ribbon).Width(600).Scaled(1.15f), 0, HeadlineY)
            .Enter(time).FadeIn(0.1f).Scale(2.4f).Scale(1, 0.35f, Ease.OutBack);
    }

    /// <summary>A name rises from the bottom, over a second line.</summary>
    public static void NamePlate(this Screenplay show, float time, string name, Label detail)
    {
        var ui = show.UI;
        var plate = ui.Band(Palette.Well.WithAlpha(0.88f),
            ui.Label(name, 44, Palette.Cream).OneLine(),
            detail.OneLine().PoppingIn(0.3f)).Spacing(0).Width(720);
        show.Caption(plate, 0, NamePlateY - 90).Enter(time).FadeIn(0.25f).Move(0, NamePlateY, 0.4f, Ease.OutBack);
    }

    public static void NamePlate(this Screenplay show, float time, WeaponTable weapon) => show.NamePlate(
        time,
        Localization.Instance.GetData($"Weapon{weapon.Group}"),
        show.UI.Label(Utility.GetWeaponGradeText(weapon.Grade), FontSize.Huge));

    /// <summary>Rays open behind the prize, a sigil turns in them and stars twinkle, to the end of the show.</summary>
    public static void Glory(this Screenplay show, float time, float y, Color rays, Color sigil)
    {
        show.Scenery(show.UI.Sunburst(1250, rays), 0, y).Enter(time).Scale(0.2f).Scale(1, 0.6f, Ease.OutCubic);
        show.Scenery(show.Prop("Sigil").Tinted(sigil).Spinning(14), 0, y).Enter(time).Pop(1, 0.7f);
        show.Effect(time, 0, y).AddTwinkle(Palette.Cream, radius: 5, rate: 3);
        show.BackEffect(time, 0, y).AddMotes(Palette.Cream, rate: 22);
    }

    /// <summary>The great blast at the turn of a show.</summary>
    public static void Blast(this Screenplay show, float time, float y, EffectTone tone)
    {
        show.Flash(time, tone.Light, 0.6f);
        show.Shake(time, 24, 0.7f);
        show.BackEffect(time, 0, y).AddRing(tone, 36, 1.1f);
        show.Effect(time, 0, y).AddScatter(tone, 20, 18);
    }

    /// <summary>At each of the times another crack splits whatever is at that height.</summary>
    public static void Cracks(this Screenplay show, float y, Color light, float until, params ReadOnlySpan<float> times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            var crack = show.UI.Group(show.UI.Glow(300, light), show.Prop("Fissure"));
            show.Cast(crack, 0, y).Enter(times[i]).Turn(i * 125).Pop(0.7f + i * 0.15f, 0.1f).Exit(until);
            show.Effect(times[i], 0, y).AddScatter(EffectTone.Of(light, EffectArt.Shard), 9, 6);
            show.Shake(times[i], 8 + 3 * i, 0.22f);
            show.Sound(times[i], "sfx_reveal_crack");
        }
    }

    /// <summary>Rockets burst left and right in turn, until the show ends.</summary>
    public static void Fireworks(this Screenplay show, float time, params ReadOnlySpan<Color> colors)
    {
        const float interval = 0.36f;
        for (var i = 0; time + (i + 1) * interval < show.End; i++)
        {
            var (x, y) = (i % 2 == 0 ? -240 : 240, 330 - i * 233 % 560);
            var rocket = show.BackEffect(time + i * interval, x, y);
            rocket.AddBurst(EffectTone.Of(colors[i % colors.Length], EffectArt.Star), 6);
            rocket.AddSparkles(Palette.Cream, 7, 8);
        }
    }

    /// <summary>Paper flutters down the whole screen.</summary>
    public static void Confetti(this Screenplay show, float time, Gradient shades) =>
        show.Effect(time, 0, 680).AddParticles(
            "Confetti",
            new ParticleSettings
            {
                Sprite = EffectArt.Confetti,
                Shades = shades,
                Loop = true,
                Rate = 30,
                Life = 3.5f,
                Box = new Vector2(ScreenWidthInUnits, 2),
                Direction = (255, 285),
                Speed = (20, 40),
                Size = (1.1f, 1.8f),
                Angle = (0, 360),
                Spin = (-400, 400),
            },
            DrawOrder.Effects);

    /// <summary>Specks of light that drift up all over the screen.</summary>
    public static void AddMotes(this SceneObject parent, Color color, float rate) =>
        parent.AddParticles(
            "Motes",
            new ParticleSettings
            {
                Sprite = EffectArt.Spark,
                Color = color,
                Loop = true,
                Rate = rate,
                Life = (1, 2),
                Box = new Vector2(ScreenWidthInUnits, 70),
                Direction = (75, 105),
                Speed = (2, 7),
                Size = (0.8f, 2.2f),
                SizeOverLife = Swells.InAndOut,
            },
            DrawOrder.Effects);

    /// <summary>Things thrown up, at once or for some seconds, that fall off the bottom of the screen.</summary>
    public static void AddSpray(this SceneObject parent, EffectTone tone, float size, int burst, float seconds = 0) =>
        parent.AddParticles(
            "Spray",
            tone.Bits(size) with
            {
                Burst = burst,
                Rate = seconds > 0 ? burst : 0,
                Duration = MathF.Max(seconds, 0.1f),
                Life = (1.2f, 1.8f),
                Direction = seconds > 0 ? (60, 120) : (10, 170),
                Speed = (25, 70),
                Gravity = 80,
            },
            DrawOrder.Effects);
}
