/*
 * Gives each weapon family its effect colours and, for some, the sprite of its bits. The
 * properties build or fetch their tone on every read and not once at start-up, so a caller can put
 * off the read until the sprites are loaded.
 */
namespace Quorvane.Game.Templates.Weapons;

/// <summary>The colours of each weapon family, which its weapon, its shots and its soul share.</summary>
public static class FamilyTones
{
    public static EffectTone Sword => EffectTone.Of(Color.Hex(0xa8e4ff));
    public static EffectTone Crystal => EffectTone.Of(Color.Hex(0xd67bff), EffectArt.Shard);
    public static EffectTone Axe => EffectTone.Of(Color.Hex(0xff5a4d), EffectArt.Shard);
    public static EffectTone Spear => EffectTone.Of(Color.Hex(0x2fe6d0), EffectArt.Bubble);
    public static EffectTone Rocket => new(Palette.Ember, Palette.Cream, EffectArt.Puff) { BitColor = Palette.Cream };
    public static EffectTone Pistol => EffectTone.Of(Palette.Gold);
    public static EffectTone MagicGun => EffectTone.Of(Color.Hex(0x6f86ff), EffectArt.Star);
    public static EffectTone Bat => EffectTone.Hit;
    public static EffectTone Fangs => EffectTone.Of(Color.Hex(0xffe94d));
    public static EffectTone Torch => EffectTone.Fire;
    public static EffectTone Fish => EffectTone.Ice;
    /// <summary>
    /// WeaponRig.Shed multiplies Weight by 10 to get gravity, so bits shed in this tone would get
    /// -5 and rise.
    /// </summary>
    public static EffectTone Sky => new(Color.Hex(0x7fd4ff), Color.Hex(0xfffbe0), EffectArt.Spark) { Weight = -0.5f };
    public static EffectTone Scythe => EffectTone.Blood;
}
