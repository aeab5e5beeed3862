using QuestType = Quorvane.Game.Data.Rows.QuestTable.QuestType;

namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Throws the stones, gambles on pairs of potions and books, and spends the rest where they help.</summary>
public sealed class UseSpendSeeds : BoardHabit
{
    /// <summary>More than this many in store would choke the board.</summary>
    private const int MostKept = 8;

    private const int CrowdWorthABook = 50;

    public override Action<Hand>? Plan()
    {
        var store = Seeds.FindAll(seed => seed is SeedSpend);
        return Throw(store.Find(IsNeededNow))
            ?? MergeFirstPair(store)
            ?? (store.Count > MostKept ? Throw(store.Find(seed => seed is not SeedHP) ?? store[0]) : null);
    }

    private static bool IsNeededNow(SeedBase seed) => seed switch
    {
        SeedPotion when Sight.HasQuest(QuestType.UsePostionSeed) => true,
        SeedExp => !Sight.HasQuest(QuestType.PotionMerge),
        SeedPotion => false,
        SeedSkillActive when Sight.HasQuest(QuestType.UseSkillSeed) => true,
        SeedSkillActive => !Sight.HasQuest(QuestType.SkillMerge)
            && UnitManager.Instance.GetUnits(Team.Enemy).Count >= CrowdWorthABook,
        _ => true,
    };
}
