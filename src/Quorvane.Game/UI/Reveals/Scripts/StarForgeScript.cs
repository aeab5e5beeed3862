/*
 * Scripts a show with two possible endings as timed directions to a Screenplay. The constructor
 * stages the shared part, with LayOnAnvil, a Strike for each of _blows and then WindUp; the caller
 * follows it with either WriteSuccess or WriteFailure. The endings go on directing the same blade,
 * and on success the anvil, from the state the last blow left them in. An actor's changes must be
 * given in order of time, because one that is due before the previous change of the same value has
 * ended is put off until then.
 */
namespace Quorvane.Game.UI;

/// <summary>
/// The transcend show. The weapon is laid on an anvil among the stars, takes three blows, and waits for a fourth that
/// will crown it or break it. Up to that blow both outcomes look the same.
/// </summary>
internal sealed class StarForgeScript
{
    private const float LastBlow = 6.3f;
    private const float AnvilY = -300;
    private const float BladeY = -130;
    private const float PrizeY = 40;
    private const float WeaponSize = 440;
    private const float LyingScale = 0.78f;

    private static readonly Color _redHot = Color.Hex(0xff3c0a);
    /// <summary>
    /// Seconds at which the blows land. Each gap has to hold the recoil, over 0.22 seconds after a
    /// blow, and the raise, which starts 0.55 before the next. The closest pair is 0.8 apart and
    /// leaves 0.03 to spare.
    /// </summary>
    private static readonly float[] _blows = [2.3f, 3.2f, 4];

    private readonly Screenplay _show;
    private readonly WeaponTable _weapon;
    private readonly Actor _anvil;
    private readonly Actor _blade;
    private readonly Actor _hammer;
    private readonly Image _heat;

    /// <summary>Stages everything up to the last blow.</summary>
    public StarForgeScript(Screenplay show, WeaponTable weapon)
    {
        (_show, _weapon) = (show, weapon);
        show.Sky("StarForge");
        show.BackEffect(0, until: LastBlow).AddMotes(Palette.Orange, rate: 10);
        // Anvil, blade and hammer start outside the 720 by 1280 screen and are moved in, so they
        // need no Enter.
        _anvil = show.Scenery(show.Prop("Anvil"), 0, -900);
        _heat = show.Silhouette(weapon, WeaponSize, isLight: true);
        // The silhouette shares the weapon's size so that it lies over it. As the blade has no
        // Enter, Glow's clock runs from the start of the show, like _blows. Its 7.3 seconds
        // outlast the cooling, which ends at 7.2.
        _blade = show.Cast(show.UI.Group(show.Weapon(weapon, WeaponSize), _heat.Moving(LastBlow + 1, Glow)), 0, 900);
        _hammer = show.Cast(show.Prop("Hammer"), 800, 300);
        LayOnAnvil();
        for (var i = 0; i < _blows.Length; i++)
        {
            Strike(i);
        }

        WindUp();
    }

    public void WriteSuccess(int transcend)
    {
        const float crowned = LastBlow + 0.9f;
        var ui = _show.UI;
        _show.Glory(LastBlow + 0.1f, PrizeY, Palette.Gold, Palette.Cream);
        _show.Sound(LastBlow + 0.05f, "sfx_reveal_fanfare");
        _anvil.At(LastBlow + 0.1f).Move(0, -950, 0.8f, Ease.InCubic);
        // The blade lies at 90 degrees, so turning to 720 spins it one and three quarter times and
        // leaves it upright. The slow drift then fills the time up to the fade, so the show has to
        // last longer than 7.5 seconds.
        _blade.At(LastBlow).Move(0, PrizeY, 0.9f, Ease.OutCubic).Turn(720, 0.9f, Ease.OutCubic).Scale(1.1f, 0.9f)
            .At(crowned).Move(0, PrizeY + 24, _show.End - crowned);
        _show.Scenery(_show.Prop("Wings").Pulsing(0.03f), 0, PrizeY + 30).Enter(crowned - 0.15f).Pop();
        _show.BackEffect(crowned, 0, PrizeY).AddRing(EffectTone.Holy, 26, 0.8f);
        _show.Shake(crowned, 12);

        var level = Utility.GetWeaponTranscendText(transcend);
        _show.Headline(crowned, RibbonTone.Violet, level + Localization.Instance.GetData("TranscendSuccessTitle"));
        _show.Confetti(crowned - 0.4f, Gradient.Of(Palette.Gold, Palette.Cream, Palette.Gem, Palette.Violet));
        _show.Fireworks(crowned + 0.2f, Palette.Gold, Palette.Gem, Palette.Blue);
        _show.NamePlate(crowned + 0.4f, _weapon);

        const float stamped = crowned + 1.1f;
        // The label shrinks from four times its size and lands exactly at stamped, when the burst,
        // shake and sound go off.
        _show.Caption(ui.Label($"+{transcend}", 130, Palette.Orange).OneLine().Pulsing(), 180, -200)
            .Enter(stamped - 0.2f).Turn(10).FadeIn(0.1f).Scale(4).Scale(1, 0.2f, Ease.InQuad);
        _show.Effect(stamped, 180, -200).AddBurst(EffectTone.Holy, 10);
        _show.Shake(stamped, 14);
        _show.Sound(stamped, "sfx_level_up");
    }

    public void WriteFailure()
    {
        const float breaks = LastBlow + 1.6f;
        // The blade rises and spins much as in a success, and only the first crack, at 7.1 as the
        // rise ends, gives the failure away. It swells for the last 0.3 seconds and vanishes at
        // 7.9 together with the cracks and the sunburst.
        _blade.At(LastBlow).Move(0, PrizeY, 0.8f, Ease.OutCubic).Turn(720, 0.8f, Ease.OutCubic).Scale(1, 0.8f)
            .At(breaks - 0.3f).Scale(1.12f, 0.3f, Ease.InCubic).Exit(breaks);
        _show.Scenery(_show.UI.Sunburst(700, Palette.Gold), 0, PrizeY).Enter(LastBlow).Pop()
            .At(LastBlow + 0.8f).Scale(0, 0.8f, Ease.InBack).Exit(breaks);
        _show.Cracks(PrizeY, Palette.Red, breaks, breaks - 0.8f, breaks - 0.5f, breaks - 0.25f);
        _show.Flash(breaks, Palette.Red.WithAlpha(0.6f));
        _show.Shake(breaks, 22, 0.6f);
        _show.Sound(breaks, "sfx_reveal_shatter");
        var wreck = _show.Effect(breaks, 0, PrizeY);
        wreck.AddPuff(Palette.Raised, 12);
        wreck.AddSpray(EffectTone.Of(Palette.Violet, EffectArt.Shard), size: 4.5f, burst: 26);
        wreck.AddSpray(EffectTone.Of(Palette.Muted, EffectArt.Shard), size: 3, burst: 26);
        // Being scenery, and placed last, it dims the sky and the anvil but not the soul stone,
        // which belongs to the cast.
        _show.Veil(Palette.Well.WithAlpha(0.55f)).Enter(breaks).FadeIn(0.5f);
        _show.Sound(breaks + 0.3f, "sfx_reveal_fail");
        _show.Headline(breaks + 0.35f, RibbonTone.Red, Localization.Instance.GetData("TranscendFailTitle"));
        LeaveSoulStone(breaks + 0.7f);
    }

    private void LayOnAnvil()
    {
        _show.Sound(0, "sfx_reveal_drone");
        _anvil.At(0.1f).Move(0, AnvilY, 0.7f, Ease.OutBack);
        _show.BackEffect(0.7f, 0, BladeY - 30).AddPillar(EffectTone.Arcane, radius: 8, height: 60, seconds: 1.2f);
        _show.Sound(0.7f, "sfx_summon");
        // The blade hovers from 1.2 to 1.35, then drops while turning flat. It touches down at
        // 1.7, the time given to the sparkles, shake and sound below.
        _blade.At(0.4f).Move(0, 120, 0.8f, Ease.OutCubic)
            .At(1.35f).Move(0, BladeY, 0.35f, Ease.InCubic).Turn(90, 0.3f).Scale(LyingScale, 0.3f);
        _show.Effect(1.7f, 0, BladeY).AddSparkles(Palette.Violet, 9, 12);
        _show.Shake(1.7f, 6);
        _show.Sound(1.7f, "sfx_equip");
    }

    /// <summary>Each blow is harder than the last, and lights one of three stars.</summary>
    private void Strike(int index)
    {
        var time = _blows[index];
        // The raise ends 0.15 seconds before the blow and the swing takes the last 0.12, so the
        // hammer lands on time.
        _hammer.At(time - 0.55f).Move(200, 170, 0.4f, Ease.OutCubic).Turn(-5, 0.4f, Ease.OutCubic);
        SwingDown(time, scale: 1);
        _hammer.At(time + 0.04f).Move(150, 60, 0.18f, Ease.OutCubic).Turn(60, 0.18f, Ease.OutCubic);
        // A cut 14 pixels down, then a spring back to rest; the anvil does the same, so the two
        // stay together.
        _blade.At(time).Move(0, BladeY - 14).Move(0, BladeY, 0.3f, Ease.OutElastic);
        _anvil.At(time).Move(0, AnvilY - 14).Move(0, AnvilY, 0.3f, Ease.OutElastic);

        var impact = _show.Effect(time, 0, BladeY);
        impact.AddBurst(EffectTone.Hit, 9 + 3 * index);
        impact.AddSpray(EffectTone.Holy, size: 2.4f, burst: 16 + 10 * index);
        _show.Shake(time, 9 + 4 * index);
        _show.Sound(time, "sfx_anvil");
        _show.Sound(time + 0.1f, $"sfx_ember{index + 3}");

        // The stars stand at x -150, 0 and 150, the middle one 50 pixels higher. A dull star waits
        // in each place until its blow swaps it for a golden one.
        var (x, y) = ((index - 1) * 150, index == 1 ? 470 : 420);
        var ui = _show.UI;
        _show.Scenery(ui.Icon("UI_IconStar", 110).Tinted(Palette.Raised), x, y)
            .Enter(1 + index * 0.15f).Pop().Exit(time);
        // The golden stars leave at 4.8, 5.1 and 5.4 seconds for the point where WindUp gathers
        // light and lightning, shrinking to nothing on the way.
        _show.Scenery(ui.Group(ui.Glow(280, Palette.Gold), ui.Icon("UI_IconStar", 120)).Pulsing(), x, y)
            .Enter(time).Pop()
            .At(LastBlow - 1.5f + index * 0.3f).Move(130, 290, 0.35f, Ease.InBack).Scale(0, 0.35f, Ease.InBack);
    }

    /// <summary>The hammer climbs, swallows the stars and the lightning, and falls.</summary>
    private void WindUp()
    {
        var start = _blows[^1] + 0.3f;
        _show.Sound(LastBlow - 3, "sfx_reveal_buildup");
        // Starts at 4.3, once the third recoil has ended at 4.22. The second move is over at 6.15,
        // just before the final swing begins at 6.18.
        _hammer.At(start).Move(170, 200, 1.2f).Turn(20, 1.2f).Scale(1.25f, 1.6f)
            .At(LastBlow - 0.5f).Move(190, 240, 0.35f).Turn(-20, 0.35f);
        _show.BackEffect(start + 0.2f, 130, 290, LastBlow - 0.15f).AddGather(EffectTone.Holy, 20, 0.5f, loop: true);
        foreach (var before in (ReadOnlySpan<float>)[1.3f, 0.8f])
        {
            _show.Effect(LastBlow - before, 130, 290).AddLightningStrike(EffectTone.Lightning, 9);
            _show.Sound(LastBlow - before, "sfx_thunder");
        }

        // Cast after the blade and hammer, so it darkens them too. It overlaps the screen by 20
        // pixels at the sides and 30 at top and bottom, more than the rumble's 8.
        _show.Cast(_show.UI.Vignette(Palette.Well).At(Anchor.Center).Size(760, 1340))
            .Enter(start).FadeIn(1.5f).Exit(LastBlow);
        _show.Rumble(start, LastBlow, 8);
        _show.Camera.At(start).Scale(1.12f, LastBlow - start, Ease.InSine).At(LastBlow).Scale(1, 0.4f, Ease.OutCubic);
        // Has to match the scale of 1.25 the hammer has grown to. The offset from the blade grows
        // from (105, 140) to (131.25, 175), which keeps the larger hammer's face on the blade.
        SwingDown(LastBlow, scale: 1.25f);
        _hammer.At(LastBlow + 0.08f).Move(800, 500, 0.5f, Ease.OutCubic).Turn(-200, 0.5f, Ease.OutCubic);
        _show.Blast(LastBlow, BladeY, EffectTone.Holy);
        _show.Sound(LastBlow, "sfx_anvil");
        _show.Sound(LastBlow, "sfx_explosion_big");
    }

    /// <summary>Brings the hammer's face down on the blade at that time.</summary>
    private void SwingDown(float time, float scale) =>
        _hammer.At(time - 0.12f)
            .Move(105 * scale, BladeY + 140 * scale, 0.12f, Ease.InQuad).Turn(90, 0.12f, Ease.InQuad);

    /// <summary>The blade heats up under the blows, and cools once the last has fallen.</summary>
    private void Glow(float time)
    {
        // Squaring holds the colour near red while the root brings the glow up early: at 4.3
        // seconds heat is 0.5, so the colour is a quarter of the way to gold but the alpha is
        // already about 0.71.
        var heat = Scalar.InverseLerp(_blows[0], LastBlow, time);
        var cooling = Scalar.InverseLerp(LastBlow + 0.3f, LastBlow + 0.9f, time);
        _heat.Color = Color.Lerp(_redHot, Palette.Gold, heat * heat).WithAlpha(MathF.Sqrt(heat) * (1 - cooling));
    }

    private void LeaveSoulStone(float time)
    {
        var (ui, formed) = (_show.UI, time + 0.6f);
        // The gathering lasts exactly until the stone appears, 0.6 seconds later.
        _show.Effect(time, 0, PrizeY).AddGather(EffectTone.Ice, 16, formed - time);
        _show.Cast(ui.Group(ui.Sunburst(520, Palette.Blue), ui.Icon("UI_SoulStone", 190).Bobbing(10)), 0, PrizeY)
            .Enter(formed).Pop();
        _show.Effect(formed, 0, PrizeY).AddSparkles(Palette.Blue, 10, 14);
        _show.Sound(formed, "sfx_sparkle");
    }
}
