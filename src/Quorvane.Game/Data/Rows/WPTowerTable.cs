namespace Quorvane.Game.Data.Rows;

/// <summary>A floor of the weapon tower; its ID is the floor number.</summary>
public sealed class WPTowerTable : TowerFloorTable
{
    /// <summary>Slots opened by this floor and all below it.</summary>
    public EncryptInt SkillSlot { get; set; }

    public EncryptInt PassSkillSlot { get; set; }

    /// <summary>Merges into the family's weapons that clear the floor without a fight; 0 for none.</summary>
    public EncryptInt MergeCount { get; set; }

    public bool HasSkillSlot { get; private set; }
    public bool HasPassSkillSlot { get; private set; }

    public override void Initialize()
    {
        var below = TableManager.Instance.GetTable<WPTowerTable>(ID - 1);
        HasSkillSlot = SkillSlot.Value > (below?.SkillSlot.Value ?? 0);
        HasPassSkillSlot = PassSkillSlot.Value > (below?.PassSkillSlot.Value ?? 0);
    }
}
