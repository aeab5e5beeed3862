/*
 * Adds bursts of piercing blades to the heal and cool time of LifeStealSkill. The ability is read
 * once in Initialize, which also fires a first burst, and Burst does nothing without it.
 */
namespace Quorvane.Game.Skills.OnHit;

/// <summary>A hit may heal the player. With the weapon's ability, blades of blood burst out as it does.</summary>
public sealed class SkillThirster : LifeStealSkill
{
    private const int FewestBlades = 4;
    private const int MostBlades = 6;
    private const float BladeSpeed = 20;
    private const float BladeAPRate = 0.5f;

    private readonly Volley _blades;
    private bool _hasAbility;

    /// <summary>
    /// The callback reads Player only when a blade hits, so it can be built before Initialize has
    /// run.
    /// </summary>
    public SkillThirster() : base(EffectId.Thirst) =>
        _blades = new Volley(pierces: true, (victim, _) => Player.Strike(victim, BladeAPRate));

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        _hasAbility = Player.Weapon is { HasAbility: true };
        Burst();
    }

    protected override void Fire(BattleObject victim)
    {
        // Marks the time of firing and heals first; the cool time therefore also limits the
        // bursts.
        base.Fire(victim);
        SoundManager.Instance.Play("sfx_skill_thirster");
        Burst();
    }

    protected override void Interrupt() => _blades.Clear();

    private void Burst()
    {
        if (!_hasAbility)
        {
            return;
        }

        // Draws 4 to 6 blades, spread evenly: 4 of them fly at 0, 90, 180 and 270 degrees.
        var count = Chance.Range(FewestBlades, MostBlades + 1);
        for (var i = 0; i < count; i++)
        {
            var direction = Vector2.UnitY.Rotated(i * 360f / count).ToVector3();
            _blades.Launch(EffectId.BloodBlade, Player.Team, Player.Transform.Position, direction, BladeSpeed);
        }
    }
}
