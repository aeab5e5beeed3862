namespace Quorvane.Game.Battle.AI;

/// <summary>Lets the monster be steered toward the hero, and halts it when that ends.</summary>
public class AIMonster : AIUnit
{
    public override bool ChasesHero => true;

    protected override IEnumerator Normal()
    {
        yield return StandBy();
        OwnerUnit.MoveStop(isCompletely: true);
    }
}

/// <summary>A monster that stays where it is placed.</summary>
public sealed class AIBossRoyal : AIMonster
{
    public override bool ChasesHero => false;
}
