namespace Quorvane.Game.Skills.Royal;

/// <summary>A skill gained during a boss royal. It has one set of values, which its kinds scale by its level.</summary>
public abstract class SkillBossRoyal : PlayerSkill
{
    public override float GetParameter(int index) => SkillTable.Parameters[0][index];

    public override void Initialize(object owner)
    {
        base.Initialize(owner);
        AddTarget(Player);
    }

    protected float PerLevel(int index) => GetParameter(index) * Level;

    /// <summary>Whether the cool time has run; if so it starts again.</summary>
    protected bool TakeTurn(float coolTime)
    {
        var isDue = HasCooledDown(coolTime);
        if (isDue)
        {
            Entry.TickTime = Clock.Time;
        }

        return isDue;
    }
}
