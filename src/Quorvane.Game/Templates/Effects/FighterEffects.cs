using static Quorvane.Game.Templates.Effects.EffectShapes;

namespace Quorvane.Game.Templates.Effects;

/// <summary>
/// What happens to any fighter: blows, comings and goings, and the marks of crowd controls. All are played at a
/// fighter's centre and drawn for one of size 1.
/// </summary>
public sealed class FighterEffects : ITemplateSet
{
    private const float MonsterFeet = -1.4f;
    private const float OverTheHead = 2.9f;

    private static readonly Color _smoke = Color.Hex(0xf3e9ff);
    private static readonly Color _gloom = Color.Hex(0x5b3a94);

    public void Register()
    {
        RegisterBlows();
        RegisterMonsterLife();
        RegisterHeroLife();
        RegisterMarks();
    }

    // A crowd sets off dozens of these a second, so they stay small and short.
    private static void RegisterBlows()
    {
        // Blow after blow lands on the same fighter, and none should look like the one before.
        Once(EffectId.Hit, 0.3f, "sfx_hit", root =>
        {
            Transform[] star = [root.AddHit(EffectTone.Hit, radius: 1.9f).Transform];
            root.Add(new ART_RandomPositionInsideSphere { transforms = star, radiusX = 0.8f, radiusY = 0.8f });
            root.Add(new Art_RandomScale { transforms = star, rangeMin = 0.8f, rangeMax = 1.15f, randomX = true });
        });
        Once(EffectId.PlayerHit, 0.4f, "sfx_hero_hit", root => root.Add(new Art_RandomRotator
        {
            transforms = [root.AddClawMarks(EffectTone.Blood, size: 4).Transform],
            range = 50,
            randomZ = true,
        }));
    }

    // One skill fells nearly a whole crowd in a frame, and as many monsters come in the next: hundreds of these are
    // drawn at once, and the screen is full of them for half a second, so each is a few clouds and bits.
    private static void RegisterMonsterLife()
    {
        Once(EffectId.MonsterSpawn, 0.6f, null, root =>
        {
            root.AddFlattened().At(0, MonsterFeet).AddWave(Palette.Violet, radius: 3);
            root.AddPuff(_gloom, radius: 3, count: 4);
        });
        Once(EffectId.BossSpawn, 1.5f, "sfx_boss_roar", root =>
        {
            var ground = root.AddFlattened().At(0, MonsterFeet);
            ground.AddLightMark(DecalPattern.Rune, Palette.Red, radius: 3.4f, seconds: 1.4f);
            ground.AddWave(Palette.Red, radius: 7, seconds: 0.7f);
            root.AddPillar(EffectTone.Dark, radius: 1.9f, height: 10).At(0, MonsterFeet);
            root.AddPuff(_gloom, radius: 3);
        });
        Once(EffectId.MonsterDeath, 0.75f, "sfx_monster_pop", root =>
        {
            root.AddPuff(_smoke, radius: 3.3f, count: 4);
            root.AddScatter(EffectTone.Hit, radius: 4, count: 3);
        });
    }

    private static void RegisterHeroLife()
    {
        Once(EffectId.Arrive, 1.1f, "sfx_summon", root => AddBeacon(root, EffectTone.Steel));
        Once(EffectId.RoyalRevive, 1.1f, "sfx_revive", root => AddBeacon(root, EffectTone.Heal));
        Once(EffectId.Leave, 1.2f, "sfx_teleport", root =>
        {
            root.AddGather(EffectTone.Steel, radius: 6, seconds: 0.25f);
            AddBeacon(root, EffectTone.Steel, delay: 0.1f);
        });
        Once(EffectId.LevelUp, 1.3f, "sfx_level_up", root =>
        {
            root.Add<EffectTracking>();
            AddBeacon(root, EffectTone.Holy);
            root.AddScatter(EffectTone.Of(Palette.Gold, EffectArt.Star), radius: 9, count: 12, delay: 0.1f);
        });
        Once(EffectId.PlayerDeath, 2, null, root =>
        {
            root.AddBurst(EffectTone.Blood, radius: 6);
            root.AddWave(Palette.Red, radius: 12, seconds: 0.6f);
            root.AddParticles("Spirit", Spirit(), DrawOrder.Effects);
        });
    }

    private static void RegisterMarks()
    {
        Worn(EffectId.Stun, "sfx_stun", root => root.AddOrbit(EffectTone.Hit).At(0, OverTheHead));
        Worn(EffectId.Fear, null, root =>
        {
            root.AddPopping("Dread").At(0, OverTheHead + 0.6f)
                .AddHeld(EffectArt.Skull, Palette.Violet, size: 1.9f, DrawOrder.Effects).Throbbing(0.2f, 0.3f);
            root.AddParticles("Sweat", Sweat(), DrawOrder.Effects).SceneObject.At(0, 1.5f);
        });
        Worn(EffectId.Freeze, "sfx_ice", root =>
        {
            root.AddPopping("Ice").At(0, 0.7f)
                .AddHeld(EffectArt.Named("IceBlock"), Color.White, size: 5.4f, DrawOrder.Weapons - 1);
            root.AddTwinkle(Color.White, radius: 2.4f, rate: 2);
        });
        Once(EffectId.Knockback, 0.5f, null, root =>
        {
            root.Add<EffectTracking>();
            root.Require<Effect>().SmoothTime = 0.4f;
            root.AddParticles("Dust", Dust(), DrawOrder.AfterImages).SceneObject.At(0, MonsterFeet);
        });
    }

    /// <summary>A shaft of light on a hero, with a ring spreading from the feet.</summary>
    private static void AddBeacon(SceneObject root, EffectTone tone, float delay = 0)
    {
        root.AddPillar(tone, radius: 3, height: 24, delay: delay).At(0, HeroFeet);
        var ground = root.AddFlattened().At(0, HeroFeet);
        ground.AddWave(tone.Light, radius: 9, seconds: 0.6f, delay);
        ground.AddBlastLight(tone.Light, radius: 5, seconds: 0.7f, delay);
        root.AddSparkles(tone.Light, radius: 5, delay: delay + 0.15f);
    }

    private static ParticleSettings Spirit() => EffectLayers.Once(EffectArt.Skull, _smoke, 3, 1.5f, delay: 0.4f) with
    {
        Direction = 90,
        Speed = 5,
        SizeOverLife = Swells.PopAndStay,
        AlphaOverLife = Swells.FadeLate,
    };

    private static ParticleSettings Sweat() => new()
    {
        Sprite = EffectArt.Drop,
        Color = Palette.Blue,
        Loop = true,
        Rate = 7,
        Direction = (20, 160),
        Speed = (7, 10),
        Gravity = 40,
        Life = 0.4f,
        Size = 0.9f,
        SizeOverLife = Swells.PopAndShrink,
    };

    private static ParticleSettings Dust() => new()
    {
        Sprite = EffectArt.Puff,
        Color = Palette.Cream.WithAlpha(0.85f),
        Loop = true,
        Burst = 2,
        RateOverDistance = 0.7f,
        WorldSpace = true,
        Radius = (0, 0.7f),
        Life = 0.4f,
        Size = (1.5f, 2.4f),
        Angle = (0, 360),
        SizeOverLife = Swells.PopAndShrink,
    };
}
