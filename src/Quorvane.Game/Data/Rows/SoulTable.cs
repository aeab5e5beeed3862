namespace Quorvane.Game.Data.Rows;

/// <summary>The soul of a weapon family; its ID is the family's group.</summary>
public sealed class SoulTable : TableBase
{
    public string ClassName { get; set; } = "";

    /// <summary>The character whom the soul resembles, and whose owner has the family's ability.</summary>
    public int Character { get; set; }

    /// <summary>Attack power per soul level.</summary>
    public EncryptInt APCoefficient { get; set; }

    /// <summary>The shortest and the longest wait between two appearances.</summary>
    public float[] CoolTime { get; set; } = [];

    public float[] Parameters { get; set; } = [];

    public CharacterTable? CharacterTable { get; private set; }

    /// <summary>The character whose face and name a weapon family's soul bears.</summary>
    public static int CharacterOf(int weaponGroup) =>
        TableManager.Instance.RequireTable<SoulTable>(weaponGroup).Character;

    public override void Initialize() => CharacterTable = TableManager.Instance.GetTable<CharacterTable>(Character);
}
