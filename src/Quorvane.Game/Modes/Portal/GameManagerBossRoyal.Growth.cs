namespace Quorvane.Game.Modes.Portal;

// Every few seconds each fighter that stands gains a skill: the player picks, the rivals take what comes.
public sealed partial class GameManagerBossRoyal
{
    private readonly List<SkillTable> _bossRoyalSkills = [];
    private float _growthTime;
    private float? _nextGrowthTime;

    /// <summary>From 0 to 1, how near the next growth event is.</summary>
    public float GrowthProgress =>
        _nextGrowthTime is { } next && !IsOver ? Scalar.Clamp01(1 - (next - Clock.Time) / _growthTime) : 0;

    /// <summary>The skills that the player can still learn or raise, in a fresh random order.</summary>
    public List<SkillTable> GetRandomBossRoyalSkills(Player player) =>
        [.. _bossRoyalSkills.RandomShuffle().Except(player.GetBossRoyalMaxLevelSkills())];

    private static void Grow(Rival rival, List<SkillTable> offer)
    {
        foreach (var skill in offer.Take(rival.DoubleSkillRate > Chance.Value ? 2 : 1))
        {
            rival.AddBossRoyalSkill(skill.ID);
        }
    }

    private void PrepareGrowth()
    {
        _growthTime = Tables.GetSystemValue(SystemTable.ValueType.BossRoyalGrowthEventTime);
        _bossRoyalSkills.AddRange(
            Tables.GetTableArray<SkillTable>().Where(row => row.Type == SkillTable.SkillType.BossRoyal));
    }

    private void ProcessGrowthEvent()
    {
        _nextGrowthTime += _growthTime;
        foreach (var player in _rankDatas.Select(data => data.Player).Where(player => player.IsAlive))
        {
            var offer = GetRandomBossRoyalSkills(player);
            if (player is Rival rival)
            {
                Grow(rival, offer);
            }
            else
            {
                Screen.GrowthEvent(offer);
            }
        }
    }
}
