/*
 * Registers a staged show for each weapon group that has a tone and for the two currencies, under
 * the key that UIPopupSoulLiberation.TemplateOf makes from the prize. The scripts are only stored
 * here; a SoulBoxScript is created when a show is staged.
 */
using Quorvane.Game.Templates.Weapons;

namespace Quorvane.Game.UI;

/// <summary>One staged show for each thing that can come out of the soul box.</summary>
public sealed class SoulBoxTemplates : ITemplateSet
{
    private static EffectTone Coins => EffectTone.Holy with { Bit = EffectArt.Coin, BitColor = Color.White };

    public void Register()
    {
        foreach (var (group, tone) in WeaponTemplates.Tones)
        {
            // tone is called inside the lambda, so the effect tone is made at staging and not at
            // registration.
            Add(group, SoulBoxScript.SoulSeconds, show => new SoulBoxScript(show, tone()).WriteSoul(group, tone()));
        }

        AddCurrency("Ember", () => EffectTone.Fire, "UI_IconFlamePile", "sfx_fire");
        AddCurrency("Gold", () => Coins, "UI_IconGoldPile1", "sfx_coin");
    }

    private static void AddCurrency(string name, Func<EffectTone> tone, string heap, string sound) =>
        Add(name, SoulBoxScript.CurrencySeconds, show =>
            new SoulBoxScript(show, tone()).WriteCurrency(tone(), heap, sound));

    /// <summary>
    /// The prize is an object because whole-number weapon groups and currency names share this
    /// path.
    /// </summary>
    private static void Add(object prize, float seconds, Action<Screenplay> script) =>
        TemplateRegistry.Register(
            UIPopupSoulLiberation.TemplateOf(prize), root => Screenplay.Stage(root, seconds, script));
}
