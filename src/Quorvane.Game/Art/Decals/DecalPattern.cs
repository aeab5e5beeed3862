namespace Quorvane.Game.Art.Decals;

/// <summary>The cells of <see cref="EffectArt.DecalSheet"/>.</summary>
public enum DecalPattern
{
    Light,
    Wave,
    Rune,
    Rays,
}
