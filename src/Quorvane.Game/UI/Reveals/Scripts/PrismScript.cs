/*
 * Scripts a weapon reveal as timed directions to a Screenplay, which turns them into one clip once
 * Write has returned. ChargePrism fills the first 1.5 seconds, and nearly everything else is timed
 * from the moment Bursts, with SpanRainbow adding scenery behind the weapon. Within a layer later
 * items cover earlier ones, so the order of calls matters as well as the times.
 */
namespace Quorvane.Game.UI;

/// <summary>
/// The rainbow evolution. Seven lights fly into a prism, which bursts and leaves the weapon under a rainbow. It has no
/// sound of its own: the board is playing the new weapon's.
/// </summary>
internal sealed class PrismScript(Screenplay show)
{
    private const float Bursts = 1.5f;
    private const float PrizeY = 20;
    private const float SweepSeconds = 0.6f;
    private const int Lights = 7;

    public void Write(WeaponTable weapon)
    {
        show.Sky("Dawn");
        show.Veil(Color.Hex(0x17104d, 0.88f)).Exit(Bursts);
        ChargePrism(weapon);

        show.Blast(Bursts, PrizeY, EffectTone.Steel);
        show.Effect(Bursts, 0, PrizeY).AddSpray(EffectTone.Of(Palette.Cream, EffectArt.Shard), size: 4, burst: 22);
        show.Glory(Bursts, PrizeY, Palette.Cream.WithAlpha(0.6f), Color.White.WithAlpha(0.55f));
        SpanRainbow();
        // Enters at the very moment the prism exits, under the flash of the blast.
        show.Cast(show.Weapon(weapon, 480).Bobbing(10), 0, PrizeY)
            .Enter(Bursts).Scale(0.5f).Scale(1, 0.5f, Ease.OutBack);
        show.Confetti(Bursts, Flourishes.Spectrum);
        show.Headline(Bursts + 0.35f, RibbonTone.Red, Localization.Instance.GetData("EvolutionRainbowTitle"));
        show.NamePlate(Bursts + 0.6f, weapon);
        show.Fireworks(Bursts + 0.7f, Palette.Gem, Palette.Gold, Palette.Green, Palette.Blue);
    }

    private void ChargePrism(WeaponTable weapon)
    {
        var ui = show.UI;
        var inside = show.Silhouette(weapon, 260, isLight: false).FadingIn(0.4f, 1);
        var prism = show.Cast(ui.Group(ui.Glow(620, Palette.Blue), show.Prop("Prism"), inside), 0, PrizeY).Pop(0.8f);
        for (var i = 0; i < Lights; i++)
        {
            // Dividing by Lights - 1 spreads the colours over the whole gradient, from 0 to 1.
            // Arrivals run from 0.62 to 1.34 seconds, all before the burst.
            var (color, arrives) = (Flourishes.Spectrum.Evaluate(i / (Lights - 1f)), 0.62f + i * 0.12f);
            var start = Angles.Direction(90 - i * 360f / Lights) * 290;
            var light = ui.Group(ui.Glow(240, color), ui.Picture(EffectArt.Spark).Size(96, 96).Spinning(300));
            show.Cast(light, start.X, start.Y + PrizeY).Enter(i * 0.04f).Pop(1, 0.25f)
                .At(arrives - 0.3f).Move(0, PrizeY, 0.3f, Ease.InBack).Exit(arrives);
            show.BackEffect(arrives, 0, PrizeY).AddWave(color, 22, 0.55f);
            // Each hit kicks the prism up and lets it settle larger: 0.9 to 0.84 for the first
            // light, 1.2 to 1.14 for the last. Settling takes 0.1 of the 0.12 seconds between
            // arrivals, so no kick has to wait.
            prism.At(arrives).Scale(0.9f + i * 0.05f).Scale(0.84f + i * 0.05f, 0.1f);
        }

        prism.Exit(Bursts);
        show.Rumble(0.6f, Bursts, 7);
    }

    private void SpanRainbow()
    {
        var arc = show.Prop("Rainbow");
        arc.Mode = ImageMode.FilledAcross;
        // The clock starts when the arc enters, at 1.6, so the arc is full at 2.2, just after the
        // second cloud appears at 2.1.
        arc.Moving(SweepSeconds, time => arc.FillAmount = time / SweepSeconds);
        show.Scenery(arc, 0, PrizeY + 160).Enter(Bursts + 0.1f);
        show.Scenery(show.Prop("Cloud").Bobbing(6), -275, PrizeY - 30).Enter(Bursts + 0.05f).Pop();
        show.Scenery(show.Prop("Cloud").Mirrored().Bobbing(6, 2.4f), 275, PrizeY - 30)
            .Enter(Bursts + SweepSeconds).Pop();
    }
}
