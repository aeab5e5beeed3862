namespace Quorvane.Game.Skills.Periodic;

/// <summary>A periodic skill that launches piercing blades, whose power is the second of its values.</summary>
public abstract class BladeSkill : PeriodicSkill
{
    protected BladeSkill() => Blades = new Volley(pierces: true, (victim, _) => Player.Strike(victim, APRate));

    private protected Volley Blades { get; }
    private float APRate => GetParameter(1);

    protected override void Interrupt() => Blades.Clear();
}
