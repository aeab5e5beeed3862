namespace Quorvane.Game.Data.Rows;

/// <summary>A playable hero. It shares its ID with its unit and its trial.</summary>
public sealed class CharacterTable : TableBase
{
    public enum Type
    {
        None,
        Knight,
        Paladin,
        Vampire,
        Viking,
        Wizard,
        Dwarf,
        Alchemist,
        Ninja,
        King,
        John,
        Pirate,
        HomeRunKing,
        Astronaut,
        Goku,
        Lara,
        Musketeer,
        Spina,
        Gold,
        Max,
    }

    /// <summary>The price of a character that has no trial.</summary>
    public EncryptInt Gem { get; set; }

    public int SkillID { get; set; }

    public SkillTable? SkillTable { get; private set; }
    public CharacterTrialTable? CharacterTrialTable { get; private set; }
    public Type CharacterType => (Type)ID;

    public override void Initialize()
    {
        SkillTable = TableManager.Instance.GetTable<SkillTable>(SkillID);
        CharacterTrialTable = TableManager.Instance.GetTable<CharacterTrialTable>(ID);
    }
}
