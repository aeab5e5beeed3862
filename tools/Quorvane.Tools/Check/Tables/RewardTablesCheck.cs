/*
 * Checks the tables behind quests, level rewards, both towers, PVP wins, PVP daily ranks and boss
 * royal places. Run takes one group after another; each check reads its rows afresh and passes its
 * conditions to Report. The checks share no state, so their order does not matter to the result.
 * Kinds and ExpectBoth carry the rule common to the tracks, that a step must pay something on both
 * the free and the pass side.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;
using QuestType = Quorvane.Game.Data.Rows.QuestTable.QuestType;

namespace Quorvane.Tools.Check.Tables;

/// <summary>Every quest can be done, and no reward track has a step at which it would stick.</summary>
internal sealed class RewardTablesCheck(CheckReport report) : ContentCheck(report)
{
    private const int FirstQuest = 2;
    private const int RoyalPlaces = 6;

    public override void Run()
    {
        CheckQuests();
        CheckTracks();
        CheckSkillSlots();
        CheckRankBands();
        Report.ExpectRows<BossRoyalRewardTable>(OneTo(RoyalPlaces));
    }

    /// <summary>
    /// A type without an unlock constant gets 0, so CheckQuests then accepts it at level 0 and up.
    /// </summary>
    private static float UnlockLevelOf(QuestType type) => type switch
    {
        QuestType.TryInfinityTower => ValueOf(Constant.InfinityTowerUnlockLevel),
        QuestType.TryWeaponTower => ValueOf(Constant.WeaponTowerUnlockLevel),
        QuestType.TryPVP => ValueOf(Constant.PVPUnlockLevel),
        _ => 0,
    };

    /// <summary>
    /// Counts the currencies that are paid, not their sum: 50 gems, 0 stones and 200 gold give 2,
    /// which is too many for a quest but fine for a track.
    /// </summary>
    private static int Kinds(params EncryptInt[] amounts) => amounts.Count(amount => amount.Value > 0);

    private void CheckQuests()
    {
        var early = Array.FindAll(Rows<QuestTable>(), quest => quest.Level.Value <= 1);
        Report.Expect<QuestTable>(early.Any(quest => quest.ID == FirstQuest), $"row {FirstQuest} must suit level 1");
        Report.Expect<QuestTable>(early.DistinctBy(quest => quest.Type).Count() >= 2, "needs two types at level 1");
        foreach (var quest in Rows<QuestTable>())
        {
            Report.Expect(quest.Type != QuestType.None, quest, nameof(quest.Type), "counts nothing");
            Report.Expect(quest.Goal.Value > 0, quest, nameof(quest.Goal), "must be above 0");
            Report.Expect(quest.Level.Value >= UnlockLevelOf(quest.Type), quest, nameof(quest.Level), "is too early");
            Report.Expect(
                Kinds(quest.Gem, quest.BlazeStone, quest.Gold) == 1, quest, nameof(quest.Gem), "must pay one currency");
        }
    }

    private void CheckTracks()
    {
        Report.ExpectNumbered(Rows<LevelRewardTable>());
        foreach (var row in Rows<LevelRewardTable>())
        {
            var free = Kinds(row.Gem, row.BlazeStone, row.Gold);
            ExpectBoth(row, free, Kinds(row.PassGem, row.PassBlazeStone, row.PassGold));
        }

        foreach (var row in Rows<INFTowerTable>().Concat<TowerFloorTable>(Rows<WPTowerTable>()))
        {
            ExpectBoth(row, Kinds(row.Gem, row.BlazeStone), Kinds(row.PassGem, row.PassBlazeStone));
        }

        Report.ExpectRows<PVPRewardTable>(OneTo(Tables.MaxPVPWin));
        foreach (var row in Rows<PVPRewardTable>())
        {
            ExpectBoth(row, Kinds(row.Gem, row.BlazeStone), Kinds(row.PassGem, row.PassBlazeStone));
        }
    }

    /// <summary>
    /// Tower and PVP rows are reported under LevelRewardTable's column names too, so the tables
    /// must go on sharing them.
    /// </summary>
    private void ExpectBoth(TableBase row, int free, int pass)
    {
        Report.Expect(free > 0, row, nameof(LevelRewardTable.Gem), "the free track sticks at an empty reward");
        Report.Expect(pass > 0, row, nameof(LevelRewardTable.PassGem), "the pass track sticks at an empty reward");
    }

    private void CheckSkillSlots()
    {
        var floors = Rows<WPTowerTable>();
        // Pairs each floor with the next, 1 with 2 and then 2 with 3, so a table of one row or
        // none yields no pairs.
        foreach (var (below, floor) in floors.Zip(floors.Skip(1)))
        {
            var isCumulative = floor.SkillSlot.Value >= below.SkillSlot.Value
                && floor.PassSkillSlot.Value >= below.PassSkillSlot.Value;
            Report.Expect(isCumulative, floor, nameof(floor.SkillSlot), "must count the slots of the floors below");
        }

        if (floors is [.., var top])
        {
            var opensSlot = top.HasSkillSlot || top.HasPassSkillSlot;
            Report.Expect(!opensSlot, top, nameof(top.SkillSlot), "would be lost again: the top floor repeats");
        }
    }

    private void CheckRankBands()
    {
        // The last rank covered so far, as a long because covered + 1 would overflow an int after
        // a band that ends at int.MaxValue. Bands 1 to 1 and 2 to 10 take it to 1 and then 10, so
        // the next must start at 11: 12 would leave a gap and 10 an overlap.
        var covered = 0L;
        foreach (var band in Rows<PVPDailyRewardTable>())
        {
            Report.Expect(band.MinRank.Value == covered + 1, band, nameof(band.MinRank), $"must be {covered + 1}");
            covered = band.MaxRank.Value;
        }

        // An empty table leaves covered at 0 and fails here.
        Report.Expect<PVPDailyRewardTable>(covered == int.MaxValue, "the last band's MaxRank must be 0");
    }
}
