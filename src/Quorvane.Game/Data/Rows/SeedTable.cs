namespace Quorvane.Game.Data.Rows;

/// <summary>A kind of object on the board: a plain seed, a potion, a book, a stone or a weapon.</summary>
public sealed class SeedTable : TableBase
{
    public enum SeedType
    {
        Seed,
        Exp,
        HP,
        ExpHP,
        Skill,
        Weapon,
        CatStone,
        DStone,
        SkillStone,
    }

    /// <summary>A template of the folder "Seed".</summary>
    public string Name { get; set; } = "";

    public SeedType Type { get; set; }
    public int Grade { get; set; }

    /// <summary>What two of these merge into. The top of a line names a row of its own grade.</summary>
    public int NextGradeID { get; set; }

    /// <summary>Experience, the percentage healed or the skill cast, by <see cref="Type"/>.</summary>
    public int Parameter { get; set; }

    public SeedTable? NextGradeSeed { get; private set; }

    public override void Initialize() => NextGradeSeed = TableManager.Instance.GetTable<SeedTable>(NextGradeID);
}
