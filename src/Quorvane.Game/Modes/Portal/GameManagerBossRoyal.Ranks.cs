namespace Quorvane.Game.Modes.Portal;

// Who has dealt how much.
public sealed partial class GameManagerBossRoyal
{
    private readonly List<RankData> _rankDatas = [];

    /// <summary>The fighter at that place, counted from 0, as of the last second.</summary>
    public RankData GetRankData(int index) => _rankDatas[index];

    public int GetRankDataCount() => _rankDatas.Count;

    public void AddBossDamage(BattleObject? attacker, int damage, bool isSoul)
    {
        foreach (var data in _rankDatas)
        {
            if (data.Player == attacker && GameState == GameState.GamePlaying)
            {
                data.Damage += damage;
                data.SoulDamage += isSoul ? damage : 0;
            }
        }
    }

    private IEnumerator ProcessUpdateRank()
    {
        while (!IsOver)
        {
            yield return Seconds(1);
            for (var i = 0; i < _rankDatas.Count; i++)
            {
                _rankDatas[i].PrevRank = i + 1;
            }

            _rankDatas.Sort(static (a, b) => (b.Damage, a.PrevRank).CompareTo((a.Damage, b.PrevRank)));
        }
    }

    /// <summary>One fighter's score.</summary>
    public sealed class RankData(Player player) : Contestant(player)
    {
        public long Damage { get; internal set; }

        /// <summary>The part of the damage that its souls dealt.</summary>
        public long SoulDamage { get; internal set; }

        /// <summary>Its place, counted from 1, before the last sorting.</summary>
        public int PrevRank { get; internal set; }
    }
}
