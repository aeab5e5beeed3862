/*
 * Ties each run of weapon grades to its spawn and jackpot effects in four shared records. The
 * grade bounds are plain data here: Of relies on Define's predicates, so a change to a band must
 * be made in both places.
 */
namespace Quorvane.Game.Seeds;

/// <summary>A run of weapon grades that share a colour of star.</summary>
public sealed record StarBand(int FirstGrade, int TopGrade, EffectId SpawnEffect, EffectId JackpotEffect)
{
    public static StarBand Yellow { get; } = new(1, 5, EffectId.YellowWeaponSpawn, EffectId.YellowJackpot);

    public static StarBand Red { get; } = new(6, 10, EffectId.RedWeaponSpawn, EffectId.RedJackpot);

    public static StarBand Rainbow { get; } = new(11, 15, EffectId.RainbowWeaponSpawn, EffectId.RainbowJackpot);

    public static StarBand Dark { get; } = new(16, 16, EffectId.DarkWeaponSpawn, EffectId.DarkWeaponSpawn);

    /// <summary>
    /// A grade that none of the three predicates accepts, whether too low or too high, comes out as
    /// Dark instead of failing.
    /// </summary>
    public static StarBand Of(int grade) => grade switch
    {
        _ when Define.IsYellowStarGrade(grade) => Yellow,
        _ when Define.IsRedStarGrade(grade) => Red,
        _ when Define.IsRainbowStarGrade(grade) => Rainbow,
        _ => Dark,
    };
}
