/*
 * Starts the shared cross effect each time the cool time has run, and strikes harder with each
 * level.
 */
namespace Quorvane.Game.Skills.Royal;

/// <summary>Cuts a great cross through the monsters around the player.</summary>
public sealed class SkillRoyalCrossSlash : SkillBossRoyal
{
    private float CoolTime => GetParameter(0);
    private float APRate => PerLevel(1);

    protected override void OnLogic()
    {
        if (TakeTurn(CoolTime))
        {
            StartCoroutine(CrossSlash(OnSlashEnter));
        }
    }

    private void OnSlashEnter(Collider other)
    {
        // Other fighters and plain colliders are passed over.
        if (other.FighterOf() is Monster monster)
        {
            Player.Strike(monster, APRate, this);
            monster.ShowHit();
        }
    }
}
