/*
 * Writes the whole show onto a Screenplay ahead of time, as cues in seconds from its start. The
 * constructor stages the fall, the hops and the opening at OpensAt; the caller then adds one
 * ending with WriteSoul or WriteCurrency, whose cues count from OpensAt. Struggle moves the box
 * and lid while RattleTheGrove adds shakes and sounds, and both read _hops, so a changed hop time
 * moves picture and noise together.
 */
namespace Quorvane.Game.UI;

/// <summary>The soul box falls into a night grove, struggles, and bursts open on a soul or on currency.</summary>
internal sealed class SoulBoxScript
{
    /// <summary>
    /// Has to leave room for the struggle: the last hop lands at 1.7 + 0.26 = 1.96, and the squeeze
    /// before the opening starts at 2.2 - 0.22 = 1.98.
    /// </summary>
    public const float OpensAt = 2.2f;
    /// <summary>
    /// The soul's last cue, the fireworks, starts at 2.2 + 1.1 + 0.9 = 4.2, which leaves 2 seconds
    /// for it to play out.
    /// </summary>
    public const float SoulSeconds = 6.2f;
    public const float CurrencySeconds = 4.8f;

    private const float BoxY = -170;
    private const float BoxSize = 360;
    private const float PrizeY = 70;
    private const float FigureZoom = 3;

    private static readonly float[] _hops = [0.85f, 1.3f, 1.7f];

    private readonly Screenplay _show;
    private readonly Actor _box;

    /// <summary>Stages everything up to the opening, at which the light takes the prize's tone.</summary>
    public SoulBoxScript(Screenplay show, EffectTone tone)
    {
        // Sets _show on the way, since RattleTheGrove needs the field before the constructor ends.
        var ui = (_show = show).UI;
        show.Sky("Grove");
        show.BackEffect(0).AddMotes(Light, rate: 8);
        // The light starts at nothing with the first hop and takes 2.2 - 0.85 = 1.35 seconds to
        // reach full size, just as the box opens.
        show.Scenery(ui.Sunburst(820, Light), 0, BoxY).Enter(_hops[0]).Scale(0)
            .Scale(1, OpensAt - _hops[0], Ease.InSine).Exit(OpensAt);
        _box = show.Cast(ui.Icon("UI_SoulBox", BoxSize), 0, 900);
        // The lid is an actor of its own with the same size, start and struggle as the box, so the
        // two look like one until only the lid flies off at OpensAt.
        var lid = show.Cast(ui.Icon("UI_SoulBoxLid", BoxSize), 0, 900);
        Struggle(_box);
        Struggle(lid);
        RattleTheGrove();

        lid.At(OpensAt).Move(420, 900, 0.55f, Ease.OutSine).Turn(-260, 0.55f, Ease.Linear).Exit(OpensAt + 0.55f);
        show.Flash(OpensAt, tone.Light.WithAlpha(0.7f), 0.35f);
        show.Shake(OpensAt, 16);
        show.Sound(OpensAt, "sfx_chest_open");
        show.BackEffect(OpensAt, 0, BoxY).AddPillar(tone, radius: 8, height: 60, seconds: 1.1f);
        show.Effect(OpensAt, 0, BoxY + 40).AddSparkles(tone.Main, 12, 16);
    }

    /// <summary>The colour of souls.</summary>
    public static Color Light => Color.Hex(0x8ff0ff);

    /// <summary>A wisp darts about the grove, then becomes the character, with the soul's creature beside it.</summary>
    public void WriteSoul(int weaponGroup, EffectTone tone)
    {
        const float wakes = OpensAt + 1.1f;
        var (ui, texts) = (_show.UI, Localization.Instance);
        // The three moves take 0.35 + 0.35 + 0.4 = 1.1 seconds, the same as the gap between
        // OpensAt and wakes. Change one and the other must follow, or the wisp won't meet the
        // character.
        _show.Cast(ui.Group(ui.Glow(340, tone.Main), _show.Prop("Wisp").Swaying(10, 0.4f)), 0, BoxY)
            .Enter(OpensAt).Pop().Move(-190, 190, 0.35f, Ease.OutSine).Move(190, 330, 0.35f)
            .Move(0, PrizeY, 0.4f, Ease.InBack).Exit(wakes);
        _show.Effect(wakes - 0.5f, 0, PrizeY).AddGather(tone, 18);
        // The empty box drops out of view from 0.3 seconds before the character appears, clearing
        // the stage for it.
        _box.At(wakes - 0.3f).Move(0, -900, 0.5f, Ease.InBack);
        _show.Sound(wakes - 0.88f, "sfx_reveal_fanfare");
        _show.Blast(wakes, PrizeY, tone);
        _show.Glory(wakes, PrizeY, tone.Main, Light);

        var character = SoulTable.CharacterOf(weaponGroup);
        var figure = Assets.Sprite("Units", TableManager.Instance.RequireTable<UnitTable>(character).Name);
        _show.Cast(ui.Picture(figure).Scaled(FigureZoom).Bobbing(10), 0, PrizeY).Enter(wakes).Pop();
        // The creature enters half a second later at the character's own spot and then moves out
        // to its upper right.
        _show.Cast(ui.Picture(Assets.Sprite("Souls", $"Soul{weaponGroup}")).Scaled(2.2f).Bobbing(14, 1.4f), 0, PrizeY)
            .Enter(wakes + 0.5f).Pop().Move(215, PrizeY - 170, 0.5f, Ease.OutBack);
        _show.Sound(wakes + 0.5f, "sfx_summon");
        _show.Headline(wakes + 0.25f, RibbonTone.Blue, texts.GetData("SoulLiberationTitle"));
        _show.NamePlate(
            wakes + 0.7f,
            texts.GetData($"CharacterName{character}"),
            ui.Label(texts.GetData($"SoulUpgrade{weaponGroup}"), FontSize.Large, Light));
        _show.Fireworks(wakes + 0.9f, tone.Main, Light);
    }

    /// <param name="heap">A sprite of the UI atlas.</param>
    public void WriteCurrency(EffectTone tone, string heap, string sound)
    {
        const float fountainSeconds = 1.5f;
        const float heapY = BoxY + 230;
        _show.Glory(OpensAt, heapY, tone.Main, tone.Light.WithAlpha(0.5f));
        _show.BackEffect(OpensAt, 0, BoxY + 40).AddSpray(tone, size: 4.2f, burst: 30, fountainSeconds);
        _show.Cast(_show.UI.Icon(heap, 270).Bobbing(10, 1.4f), 0, BoxY + 40)
            .Enter(OpensAt + 0.2f).Pop().Move(0, heapY, 0.5f, Ease.OutBack);
        // Repeats the sound at 0.1, 0.4, 0.7, 1.0 and 1.3 seconds after the opening; the next
        // step, 1.6, is past the fountain's end.
        for (var after = 0.1f; after < fountainSeconds; after += 0.3f)
        {
            _show.Sound(OpensAt + after, sound);
        }
    }

    private static void Struggle(Actor part)
    {
        // The fall starts at 0.1 and lasts 0.35, so the swelling at 0.45 falls on the landing, as
        // do the slam and shake in RattleTheGrove.
        part.At(0.1f).Move(0, BoxY, 0.35f, Ease.InQuad).At(0.45f).Scale(1.15f).Scale(1, 0.3f, Ease.OutBack);
        for (var i = 0; i < _hops.Length; i++)
        {
            // Each hop is stronger than the last: 40, 70 and 100 above the resting place, with
            // turns of 8, -12 and 16. Going up and coming down take 0.13 seconds each.
            part.At(_hops[i]).Move(0, BoxY + 40 + 30 * i, 0.13f, Ease.OutQuad).Move(0, BoxY, 0.13f, Ease.InQuad)
                .Turn((i % 2 == 0 ? 1 : -1) * (8 + 4 * i), 0.13f).Turn(0, 0.13f);
        }

        // The squeeze to 0.82 ends exactly at OpensAt, and the spring back plays as the lid comes
        // off.
        part.At(OpensAt - 0.22f).Scale(0.82f, 0.22f, Ease.OutCubic).Scale(1, 0.3f, Ease.OutBack);
    }

    private void RattleTheGrove()
    {
        _show.Sound(0.05f, "sfx_whoosh");
        _show.Sound(0.45f, "sfx_boss_slam");
        _show.Shake(0.45f, 14);
        _show.BackEffect(0.45f, 0, BoxY - 130).AddFlattened().AddPuff(Palette.Muted, 15);
        for (var i = 0; i < _hops.Length; i++)
        {
            _show.BackEffect(_hops[i], 0, BoxY).AddRing(EffectTone.Of(Light), 15 + 4 * i);
            // The delay of 0.26 is the length of a hop, 0.13 up and 0.13 down, so the shake comes
            // with the landing while ring and sound mark the take-off.
            _show.Shake(_hops[i] + 0.26f, 5 + 3 * i, 0.2f);
            _show.Sound(_hops[i], $"sfx_ember{i + 3}");
        }
    }
}
