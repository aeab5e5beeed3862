/*
 * Adds a sealed subtype of Skill that declares no members of its own.
 */
namespace Quorvane.Game.Skills;

public sealed class SkillGodofwar : Skill;
