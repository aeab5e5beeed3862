namespace Quorvane.Game.Skills.Books;

/// <summary>A skill cast by throwing a book from the seed board.</summary>
public abstract class SkillSeed : Skill;
