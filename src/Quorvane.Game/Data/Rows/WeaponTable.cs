namespace Quorvane.Game.Data.Rows;

/// <summary>One grade of one weapon family. It shares its ID with its seed.</summary>
public sealed class WeaponTable : TableBase
{
    /// <summary>A template of the folder "Weapon".</summary>
    public string Name { get; set; } = "";

    /// <summary>The family, which is also the ID of its soul; 0 for the starting sword.</summary>
    public int Group { get; set; }

    public EncryptFloat APRate { get; set; }

    /// <summary>Degrees per physics step.</summary>
    public EncryptFloat WeaponRotateSpeed { get; set; }

    public EncryptInt SkillID { get; set; }
    public float[] Parameters { get; set; } = [];

    public SeedTable SeedTable { get; private set; } = null!;
    public SoulTable? SoulTable { get; private set; }
    public int Grade => SeedTable.Grade;

    public override void Initialize()
    {
        SeedTable = TableManager.Instance.RequireTable<SeedTable>(ID);
        SoulTable = TableManager.Instance.GetTable<SoulTable>(Group);
    }
}
