namespace Quorvane.Game.Skills.Heroes;

/// <summary>A skill that comes with owning a character. A visitor takes it along when it leaves.</summary>
public abstract class SkillCharacter : PlayerSkill
{
    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        AddTarget(Player);
    }

    public override void StageOut(BattleObject victim, bool isStageOut)
    {
        base.StageOut(victim, isStageOut);
        if (isStageOut && Player is Visitor)
        {
            RemoveTarget(Player);
        }
    }
}
