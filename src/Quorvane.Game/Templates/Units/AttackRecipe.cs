using Quorvane.Game.Battle.BossAttacks;

namespace Quorvane.Game.Templates.Units;

/// <summary>A boss's attacks: the patterns it uses in turn, and what bursts from the ground where they land.</summary>
/// <param name="Burst">Follows "Burst" in the name of a sprite.</param>
/// <param name="Glow">The colour of the shock wave.</param>
internal sealed record AttackRecipe(string Burst, uint Glow, params AttackPattern[] Patterns)
{
    private const float Lands = GroundStrike.WarningSeconds;
    private const float Harmless = Lands + 0.14f;
    private const float Gone = Lands + 0.6f;

    /// <summary>A strike is built with a radius of 1, and at this scale the burst's picture fills it.</summary>
    private const float BurstScale = 0.34f;

    /// <summary>A mere graze should look like a miss, so the blow is smaller than its warning.</summary>
    private const float HarmfulShare = 0.8f;

    /// <summary>Low enough that a blow around the boss bursts in front of its feet.</summary>
    private static readonly Vector3 _burstFoot = new(0, -0.45f, 0);

    public float Rest { get; init; } = 3.2f;

    public float Reach { get; init; } = 24;

    /// <summary>Adds the object that attacks while it is active.</summary>
    public SceneObject AddTo(Figure figure)
    {
        var attacks = figure.Root.AddChild("Attacks");
        var count = Patterns.Max(pattern => pattern.Spots.Length);
        var strikes = Enumerable.Range(0, count).Select(index => AddStrike(attacks, isFirst: index == 0)).ToArray();
        attacks.Add(new BossAttacker(Patterns, strikes, figure.Motion) { Rest = Rest, Reach = Reach });
        return attacks;
    }

    private GroundStrike AddStrike(SceneObject parent, bool isFirst)
    {
        var strike = parent.AddChild("Strike", active: false);
        strike.Layer = LayerName.MonsterSkill.Index();
        var blow = strike.Add(new CircleCollider
        {
            Radius = HarmfulShare,
            IsTrigger = true,
            AcceptedLayers = Define.Mask(LayerName.Player),
            Enabled = false,
        });

        var clip = strike.Add<Animator>().AddClip("Strike", Gone)
            .Switch(blow, (0, false), (Lands, true), (Harmless, false))
            .Event(Gone, () => strike.SetActive(false));
        AddWarning(strike, clip);
        AddBurst(strike, clip);
        if (isFirst)
        {
            clip.PlaySound(Lands, "sfx_boss_slam");
        }

        return strike.Add<GroundStrike>();
    }

    private static void AddWarning(SceneObject strike, AnimationClip clip)
    {
        var ring = strike.AddSprite("Warning", CastArt.Large("WarningRing"), DrawOrder.GroundMarks);
        var fill = ring.SceneObject.AddSprite("Fill", CastArt.Large("WarningFill"), DrawOrder.GroundMarks);
        clip.Switch(ring.SceneObject, (0, true), (Lands, false))
            .Scale(ring.Transform, (0, 0), (0.2f, 1, Ease.OutBack))
            .Angle(ring.Transform, (0, 0), (Lands, -40, Ease.Linear))
            .Scale(fill.Transform, (0, 0), (Lands, 1, Ease.Linear));
    }

    private void AddBurst(SceneObject strike, AnimationClip clip)
    {
        var wave = strike.AddSprite("Wave", CastArt.Large("Shockwave"), DrawOrder.GroundMarks);
        wave.Color = Color.Hex(Glow);
        var burst = strike.AddSprite("Burst", CastArt.Large($"Burst{Burst}"), DrawOrder.Fighters, _burstFoot);
        clip.Alpha(wave, (0, 0), (Lands, 1, Ease.Step), (Lands + 0.35f, 0))
            .Scale(wave.Transform, (Lands, 0.7f), (Lands + 0.35f, 1.15f, Ease.OutCubic))
            .Alpha(burst, (0, 0), (Lands, 1, Ease.Step), (Gone - 0.25f, 1), (Gone, 0))
            .ScaleX(burst.Transform, (Lands, BurstScale / 2), (Lands + 0.12f, BurstScale, Ease.OutQuad))
            .ScaleY(burst.Transform, (Lands, 0), (Lands + 0.16f, BurstScale, Ease.OutBack), (Gone, BurstScale * 0.8f));
    }
}
