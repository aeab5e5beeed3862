/*
 * Registers the effects of the souls under their effect ids. For a soul, the helper wraps a
 * callback that first builds a SoulFigure on the root and then lets the given method add the
 * attack to it. Arrivals and departures skip the figure and put a short effect straight on the
 * root, with one id for each side's colour.
 */
using Quorvane.Game.Templates.Weapons;
using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Souls;

/// <summary>The figure of every soul, and the puffs in which souls come and go.</summary>
public sealed class SoulTemplates : ITemplateSet
{
    public void Register()
    {
        Register<SoulCrystalWand>(100, () => FamilyTones.Crystal, CastingSouls.CrystalSpiral);
        Register<SoulExecutioner>(200, () => FamilyTones.Axe, BrawlingSouls.GroundSlams);
        Register<SoulPiercer>(300, () => FamilyTones.Spear, BrawlingSouls.Lances);
        Register<SoulRocket>(400, () => FamilyTones.Rocket, BrawlingSouls.RocketRide);
        Register<SoulFirearm>(500, () => FamilyTones.Pistol, ShootingSouls.SixShots);
        Register<SoulMG511>(600, () => FamilyTones.MagicGun, ShootingSouls.Barrage);
        Register<SoulHomerunKing>(700, () => FamilyTones.Bat, BrawlingSouls.Swings);
        Register<SoulTwinSwords>(800, () => FamilyTones.Fangs, BrawlingSouls.FlashStep);
        Register<SoulTorchlight>(900, () => FamilyTones.Torch, CastingSouls.FireRings);
        Register<SoulFrozenFish>(1000, () => FamilyTones.Fish, CastingSouls.Shoal);
        Register<SoulSkyBlade>(1100, () => FamilyTones.Sky, ShootingSouls.HaloBeam);
        Register<SoulThirster>(1200, () => FamilyTones.Scythe, CastingSouls.BloodPool);
        // Cuts receives the bare root, as no SoulFigure is made for it here.
        Held(EffectId.SoulTwinSwordsCut, "sfx_slash", BrawlingSouls.Cuts);

        Once(EffectId.SoulArrive, 0.8f, "sfx_summon", root => Arrive(root, SoulFigure.FriendlyColor));
        Once(EffectId.EnemySoulArrive, 0.8f, "sfx_summon", root => Arrive(root, SoulFigure.EnemyColor));
        Once(EffectId.SoulLeave, 0.8f, null, root => Leave(root, SoulFigure.FriendlyColor));
        Once(EffectId.EnemySoulLeave, 0.8f, null, root => Leave(root, SoulFigure.EnemyColor));
    }

    private static void Register<TSoul>(int group, Func<EffectTone> tone, Action<SoulFigure> animate)
        where TSoul : Soul, new()
    {
        // This instance supplies the effect id and the length of the Attack clip. The attack
        // methods set their own times, so a changed ActiveTime has to be checked against them:
        // Barrage, for one, runs until 6 s.
        var soul = new TSoul();
        // The tone is passed as a function, so it is asked for when the callback runs and not when
        // the soul is registered.
        Held(soul.EffectId, null, root => animate(new SoulFigure(root, group, soul.ActiveTime, tone())));
    }

    private static EffectTone Spirit(Color color) =>
        EffectTone.Of(color, EffectArt.Flame) with { Weight = -2, Tumbles = false };

    /// <summary>
    /// The pillar starts at -3.9, the height at which SoulFigure lays its side ring.
    /// </summary>
    private static void Arrive(SceneObject root, Color color) => root.AddPillar(Spirit(color), 3.2f, 16).At(0, -3.9f);

    private static void Leave(SceneObject root, Color color)
    {
        root.AddPuff(Spirit(color).Light, 4);
        root.AddScatter(Spirit(color), 4.5f);
    }
}
