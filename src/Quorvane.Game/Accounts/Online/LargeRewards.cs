/*
 * Works out one yardstick per currency by taking the maximum over system constants and table
 * columns. Each public method passes its candidates to Largest; Value reads a single constant, and
 * Most reduces a whole column to its peak. Nothing is kept between calls, so a result reflects the
 * tables as they stand when it is asked for.
 */
using Constant = Quorvane.Game.Data.Rows.SystemTable.ValueType;

namespace Quorvane.Game.Accounts.Online;

/// <summary>For each currency, the most that the tables pay at once: the measure of a large gain or spend.</summary>
internal static class LargeRewards
{
    private const int LongestCheckinStreak = 6;
    /// <summary>
    /// Keeps Gem from falling to 0: if the tables paid no gems at all, the answer would be 11.
    /// </summary>
    private const int LeastGem = 11;
    private const int LeastGold = 100;

    /// <summary>
    /// A level reward counts as one payment of both its parts, so a row with 20 and 30 weighs 50.
    /// </summary>
    public static int Gem() => Largest(
        LeastGem,
        LongestCheckinStreak * Value(Constant.DailyCheckinGem),
        Value(Constant.DStoneTreasureGemMax),
        Most<PVPRewardTable>(row => row.Gem.Value),
        Most<PVPDailyRewardTable>(row => row.Gem.Value),
        Most<INFTowerTable>(row => row.Gem.Value),
        Most<WPTowerTable>(row => row.Gem.Value),
        Most<QuestTable>(row => row.Gem.Value),
        Most<LevelRewardTable>(row => row.Gem + row.PassGem));

    public static int BlazeStone() => Largest(
        Value(Constant.ArenaNotiBlazeStone),
        Value(Constant.SoulBoxBlazeStoneMax),
        Most<PVPRewardTable>(row => row.BlazeStone.Value),
        Most<PVPDailyRewardTable>(row => row.BlazeStone.Value),
        Most<INFTowerTable>(row => row.BlazeStone.Value),
        Most<WPTowerTable>(row => row.BlazeStone.Value),
        Most<QuestTable>(row => row.BlazeStone.Value),
        Most<LevelRewardTable>(row => row.BlazeStone.Value));

    public static int Gold() => Largest(
        LeastGold,
        Value(Constant.DStoneTreasureGoldMax),
        Value(Constant.TeamPVPGoldWin),
        Value(Constant.TeamPVPGoldMVP),
        Value(Constant.SoulBoxGoldMax),
        Most<QuestTable>(row => row.Gold.Value),
        Most<LevelRewardTable>(row => row.Gold.Value));

    /// <summary>Of the consolations for a failed transcendence, the smallest counts.</summary>
    public static int SoulStone() => Largest(
        Column<TranscendTable>(row => row.SoulStone.Value).Min(),
        Most<BossRoyalRewardTable>(row => row.SoulStone.Value));

    private static int Largest(params int[] amounts) => amounts.Max();

    private static int Value(Constant constant) => TableManager.Instance.GetSystemValueInt(constant);

    private static int Most<T>(Func<T, int> amount)
        where T : TableBase => Column(amount).Max();

    /// <summary>
    /// An empty table gives a single 0, without which Max, and the Min in SoulStone, would throw.
    /// </summary>
    private static IEnumerable<int> Column<T>(Func<T, int> amount)
        where T : TableBase => TableManager.Instance.GetTableArray<T>().Select(amount).DefaultIfEmpty();
}
