/*
 * Answers any skill lookup with null, so callers must handle a missing skill.
 */
namespace Quorvane.Game.Skills;

public sealed class SkillManager : ExistSingleton<SkillManager>
{
    public Skill? GetSkill(int skillID, object owner) => null;
}
