/*
 * Each activation strikes one foe picked at random from those in reach; with none there, no bolt
 * falls.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>Calls a bolt down on one foe near the player.</summary>
public sealed class SkillThunderbolt : PeriodicSkill
{
    private const float Reach = 10;

    private readonly FoeSearch _search = new();

    protected override float NextTickTime => Entry.TickTime + Tick;
    private float APRate => GetParameter(1);

    protected override void Act()
    {
        // Reach is added to the player's radius: a radius of 1 searches 11 units out.
        using var foes = _search.Near(Player.Team, Player.Transform.Position, Player.GetRadius() + Reach);
        if (foes.Items.RandomPick() is { } victim)
        {
            Player.Strike(victim, APRate, this);
            EffectManager.Instance.PlayEffect(EffectId.Thunderbolt, victim.Transform.Position);
        }
    }
}
