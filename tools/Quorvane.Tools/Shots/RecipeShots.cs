/*
 * Lays out the effect recipes and the tones as filmstrips, so that a change to either can be seen
 * at once. Three strips are made: short recipes, lasting ones, and one burst per tone. Each row is
 * a name and a builder, which Filmstrip calls once per age on a new object. Recipes are listed by
 * hand, while tones are found by reflection.
 */
using Quorvane.Game.DevTools.Exhibits;

namespace Quorvane.Tools.Shots;

/// <summary>Every effect recipe, and every tone.</summary>
public sealed class RecipeShots : IShotSet
{
    /// <summary>
    /// Both sets have five rising ages, as Filmstrip expects. The quick one crowds its samples into
    /// half a second, where a short effect changes fastest; the slow one reaches 0.9 seconds.
    /// </summary>
    private static readonly float[] _quick = [0.05f, 0.12f, 0.2f, 0.32f, 0.5f];
    private static readonly float[] _slow = [0.1f, 0.3f, 0.45f, 0.6f, 0.9f];

    public void Shoot(Studio studio)
    {
        // Sixteen rows fill exactly two pictures of eight, so one more recipe would start a third.
        // Offsets such as At(0, -4) lower an effect within its cell, here for those that rise from
        // or strike the ground.
        Filmstrip.Shoot(
            studio, "effects-recipes-quick", _quick,
            ("Hit", cell => cell.AddHit(EffectTone.Hit)),
            ("Burst", cell => cell.AddBurst(EffectTone.Arcane)),
            ("Puff", cell => cell.AddPuff(Palette.Cream)),
            ("Explosion", cell => cell.AddExplosion(EffectTone.Fire)),
            ("Sparkles", cell => cell.AddSparkles(Palette.Gold)),
            ("MuzzleFlash", cell => cell.AddMuzzleFlash(EffectTone.Fire)),
            ("Ring", cell => cell.AddRing(EffectTone.Ice, 6.5f)),
            ("Gather", cell => cell.AddGather(EffectTone.Dark)),
            ("Slash", cell => cell.AddSlash(EffectTone.Steel)),
            ("Cut", cell => cell.AddCut(EffectTone.Blood).Turned(30)),
            ("ClawMarks", cell => cell.AddClawMarks(EffectTone.Blood)),
            ("Pillar", cell => cell.AddPillar(EffectTone.Holy).At(0, -4)),
            ("LightningStrike", cell => cell.AddLightningStrike(EffectTone.Lightning, 3).At(0, -4)),
            ("Eruption", cell => cell.AddEruption(EffectTone.Ice, EffectArt.IceSpike)),
            ("GroundMark", cell => cell.AddGroundMark(EffectArt.Splat, EffectTone.Poison.Main)),
            ("BlastLight", cell => cell.AddBlastLight(Palette.Ember, 7)));

        // Effects that belong to a fighter are added to a hero model, and those that travel to a
        // flying one, so each is seen in use. The rest go straight on the cell. Offsets of 3 and
        // 6.5 lift an effect above the model's origin.
        Filmstrip.Shoot(
            studio, "effects-recipes-lasting", _slow,
            ("Aura", cell => Model.Hero(cell).AddAura(EffectTone.Fire)),
            ("Orbit", cell => Model.Hero(cell).AddOrbit(EffectTone.Hit).At(0, 6.5f)),
            ("Shield", cell => Model.Hero(cell).AddShield(EffectTone.Ice).At(0, 3)),
            ("Radiance", cell => Model.Hero(cell).AddRadiance(Palette.Cream).At(0, 3)),
            ("Whirl", cell => Model.Hero(cell).AddWhirl(EffectTone.Nature).At(0, 3)),
            ("Field", cell => cell.AddField(EffectTone.Poison, 6.5f)),
            ("Beam", cell => cell.AddBeam(EffectTone.Arcane, 12).At(-5, 0)),
            ("Warning", cell => cell.AddWarning(Palette.Red, 5, 1)),
            ("Projectile", cell => Model.Flying(cell).AddProjectile(EffectTone.Water)),
            ("Fireball", cell => Model.Flying(cell).AddProjectile(EffectTone.Fire, 2.5f, EffectArt.Fireball)),
            ("Bullet", cell => Model.Flying(cell).AddBullet(EffectTone.Hit)),
            ("BladeWave", cell => Model.Flying(cell).AddBladeWave(EffectTone.Steel)),
            ("Decal", cell => Model.Hero(cell).AddDecal(DecalPattern.Rune, Palette.Gem, 6)),
            ("Rising", cell => Model.Hero(cell).AddRising(EffectTone.Heal)),
            ("Twinkle", cell => Model.Hero(cell).AddTwinkle(Palette.Cream).At(0, 3)),
            ("FallingStrike", cell => cell.AddFallingStrike(EffectTone.Fire, 5, 0.5f, EffectArt.Meteor)));

        // Every public static property of EffectTone becomes a row, so a new tone appears without
        // a change here. Each must have a getter and return an EffectTone, or the cast fails once
        // its cell is built. The null passed to GetValue stands for the instance, which a static
        // property doesn't need. The same burst is used throughout, so rows differ only by tone.
        Filmstrip.Shoot(
            studio, "effects-tones", _quick,
            [
                .. typeof(EffectTone).GetProperties().Where(tone => tone.GetMethod!.IsStatic).Select(tone =>
                    (tone.Name, (Action<SceneObject>)(cell => cell.AddBurst((EffectTone)tone.GetValue(null)!)))),
            ]);
    }
}
