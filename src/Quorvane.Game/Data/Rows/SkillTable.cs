namespace Quorvane.Game.Data.Rows;

/// <summary>A skill with its values at each level.</summary>
public sealed class SkillTable : TableBase
{
    private const int BossRoyalEntries = 2;

    public enum SkillType
    {
        Seed,
        Unique,
        Additional,
        Etc,
        Character,
        BossRoyal,
    }

    /// <summary>Also the text key of its name.</summary>
    public string ClassName { get; set; } = "";

    public SkillType Type { get; set; }
    public int MaxLevel { get; set; }
    public float[] Level1 { get; set; } = [];
    public float[] Level2 { get; set; } = [];
    public float[] Level3 { get; set; } = [];
    public float[] Level4 { get; set; } = [];
    public float[] Level5 { get; set; } = [];
    public float[] Level6 { get; set; } = [];
    public float[] Level7 { get; set; } = [];
    public float[] Level8 { get; set; } = [];
    public float[] Level9 { get; set; } = [];
    public float[] Level10 { get; set; } = [];

    /// <summary>
    /// The values by level. A boss-royal skill has two entries instead: its values, and its card grade.
    /// </summary>
    public float[][] Parameters { get; private set; } = [];

    public override void Initialize()
    {
        float[][] levels = [Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10];
        if (MaxLevel < 0 || MaxLevel > levels.Length)
        {
            throw new TableException($"Skill {ID}: MaxLevel must be from 0 to {levels.Length}, not {MaxLevel}.");
        }

        Parameters = levels[..(Type == SkillType.BossRoyal ? BossRoyalEntries : MaxLevel)];
    }
}
