/*
 * Initialize picks a target and fixes a destination and a deadline, and OnLogic then drives the
 * player there by force. Reaching the spot or running out of time both lead to Arrive, which stuns
 * nearby enemies, sets the souls in a ring and returns the skill. If the player dies on the way,
 * the skill returns without any of that.
 */
namespace Quorvane.Game.Skills.Heroes;

/// <summary>Dashes the player to the most important enemy, stuns those around it and gathers the souls.</summary>
public sealed class SkillCharge : PlayerSkill
{
    public const int SkillID = 10001;

    private const float Speed = 200;
    private const float LongestDash = 2;
    private const float CloseEnough = 1;
    private const float SoulCircleRadius = 9;
    private const float LastAngleOnTheLeft = 179;
    private const float RumbleDelay = 1;
    private const float RumbleInterval = 0.2f;

    private float _endTime;
    private Vector3 _destination;

    public override bool IsTargetUpdateBuff => true;

    private float StunTime => GetParameter(0);
    private float StunRange => GetParameter(1);

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        Player.HasSkill(SkillTable.ID)?.SkillReturn();
        // With no living enemy the charge ends here, before the player becomes its target and
        // before a destination exists.
        if (ChooseTarget() is not { } target)
        {
            SkillReturn();
            return;
        }

        AddTarget(Player);
        // Points from the target back to the player, so the dash stops where the two bodies touch:
        // radii of 1 and 2 put the destination 3 from the target's centre. It is worked out once,
        // and a target that moves is not followed.
        var back = target.Transform.DirectionIgnoreZ(Player.Transform.Position).Normalized();
        _destination = target.Transform.Position + back * (Player.GetRadius() + target.GetRadius());
        _endTime = Clock.Time + LongestDash;
        SoundManager.Instance.Play("sfx_slayer_dash");
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.HeavyImpact);
    }

    public override void Clear()
    {
        base.Clear();
        Player.GhostTrail?.SetDisable(SpriteGhostTrail.UsingType.Charge);
    }

    /// <summary>
    /// Blocks ordinary movement during the dash; OnLogic moves the player with ForceMove instead.
    /// </summary>
    public override int GetCantMoveCount(BattleObject fighter) => 1;

    protected override void OnLogic()
    {
        // The deadline counts as an arrival, so a dash that is held up still ends in the stun.
        if (Clock.Time > _endTime || Player.IsInRange(_destination, CloseEnough))
        {
            Arrive();
            return;
        }

        Player.ForceMove(Player.Transform.DirectionIgnoreZ(_destination).Normalized() * Speed, isFlip: true);
        Player.GhostTrail?.SetEnable(SpriteGhostTrail.UsingType.Charge);
    }

    protected override void OnLogicDead() => SkillReturn();

    /// <summary>The weakest opposing player, or else the first of the mightiest monsters.</summary>
    private static Unit? ChooseTarget()
    {
        var living = UnitManager.Instance.GetUnits(Team.Enemy).Where(static unit => unit.IsAlive);
        // Any living player outranks all monsters. Monsters compare by the order of the
        // MonsterType enum, and an empty list gives null, which Initialize handles.
        return living.OfType<Player>().MinBy(static player => player.GetHPPercent())
            ?? (Unit?)living.OfType<Monster>().MaxBy(static monster => monster.MonsterType);
    }

    /// <summary>
    /// The listed counts start half a step round, so that no soul stands at angle 0: 3 souls are
    /// 120 degrees apart and start at 60. Other counts start at 0.
    /// </summary>
    private static float FirstSoulAngle(int count) => count switch
    {
        2 => 90,
        3 => 60,
        4 => 45,
        6 => 30,
        _ => 0,
    };

    private void Arrive()
    {
        var stun = CrowdControlManager.Instance.Stun(StunTime);
        foreach (var enemy in UnitManager.Instance.GetUnits(Team.Enemy))
        {
            // Measured from where the player actually is, whereas GatherSouls centres its ring on
            // the destination.
            if (enemy.IsAlive && Player.IsInRange(enemy, StunRange))
            {
                stun?.AddTarget(enemy);
            }
        }

        EffectManager.Instance.PlayEffectBattleObject(EffectId.ChargeImpact, Player);
        GatherSouls();
        SkillReturn();
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.HeavyImpact, 1, RumbleDelay, RumbleInterval);
    }

    private void GatherSouls()
    {
        var count = Player.GetSoulCount();
        // A lone soul goes to the centre itself. With no souls the loop below does not run, so
        // nothing is divided by zero.
        var radius = count > 1 ? SoulCircleRadius : 0;
        for (var i = 0; i < count; i++)
        {
            var angle = FirstSoulAngle(count) + i * 360f / count;
            var place = _destination.IgnoreZ() + Vector2.UnitY.Rotated(angle).ToVector3() * radius;
            // Three souls stand at 60, 180 and 300 degrees, and only the first is flipped.
            Player.GetSoulByIndex(i).Assemble(place, flip: angle % 360 <= LastAngleOnTheLeft);
        }
    }
}
