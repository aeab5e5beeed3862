/*
 * Each activation runs the shared cross effect, whose contacts come back to OnSlashEnter one
 * collider at a time.
 */
namespace Quorvane.Game.Skills.Periodic;

/// <summary>Cuts a great cross through everything around the player.</summary>
public sealed class SkillCrossSlash : PeriodicSkill
{
    private float APRate => GetParameter(1);

    protected override void Act() => StartCoroutine(CrossSlash(OnSlashEnter));

    private void OnSlashEnter(Collider other)
    {
        other.HitObjectOf()?.OnHit();
        // Once the skill has ended, a late contact strikes nobody.
        if (!IsDestroy && other.FoeOf(Player) is { } victim)
        {
            Player.Strike(victim, APRate, this);
            victim.ShowHit();
        }
    }
}
