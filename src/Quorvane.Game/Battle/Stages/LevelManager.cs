namespace Quorvane.Game.Battle.Stages;

/// <summary>
/// The progress of the main stage: kills count toward a target, big waves break in on the way, and the level is clear
/// when its bosses have fallen. The mode's tick drives it. While it is disabled nothing spawns and nothing counts.
/// </summary>
public sealed partial class LevelManager : ExistSingleton<LevelManager>
{
    /// <summary>A level always has fewer big waves than this.</summary>
    public const int MaxBigWaveCount = 3;

    private const int FirstBigWaveLevel = 6;

    private LevelTable _levelTable = null!;
    private int _killCount;
    private long _bossHPSum;

    public EncryptInt Level { get; private set; }

    /// <summary>None until a level has been set.</summary>
    public StageTable StageTable { get; private set; } = null!;

    /// <summary>The bosses of this level that still live.</summary>
    public List<Monster> BossMonsters { get; } = [];

    /// <summary>The kills of normal monsters that summon the bosses.</summary>
    public int LevelKillCount { get; private set; }

    public bool IsLevelClear { get; private set; }

    /// <summary>The kill counts, rising, at which the big waves still to come will start.</summary>
    public List<int> BigWaveCounts { get; } = new(MaxBigWaveCount);

    public bool IsBigWaving { get; set; }

    public bool IsGodOfWar { get; set; }

    public bool IsBossReady => _killCount >= LevelKillCount;

    public float StageProgress => Scalar.Clamp01((float)_killCount / LevelKillCount);

    public bool HasBossMonster => BossMonsters.Count > 0;

    public Monster? BossMonsterRandom => BossMonsters.RandomPick();

    /// <summary>Meaningful only while <see cref="HasBossMonster"/>.</summary>
    public double BossHPPercent
    {
        get
        {
            var hp = 0d;
            foreach (var boss in BossMonsters)
            {
                hp += boss.GetHP();
            }

            return hp / _bossHPSum;
        }
    }

    public void ApplySaveData(int level, float stageProgress)
    {
        SetLevel(level);
        SetKillCount(Scalar.CeilToInt(LevelKillCount * stageProgress));
    }

    /// <summary>Enters and saves the level. A big wave that is still running goes on.</summary>
    public void SetLevel(int level)
    {
        Level = new EncryptInt(Math.Min(level, TableManager.Instance.MaxStageLevel));
        (_levelTable, StageTable) = LevelPlan.For(Level.Value, StageTable);
        LevelKillCount = _levelTable.KillCount.Value;
        (_nextTimeNormal, _nextTimeElite, _killCount, _bossHPSum, IsLevelClear) = (0, 0, 0, 0, false);
        BossMonsters.Clear();
        RandomBigWaveKillCount();
        AccountManager.Instance.AccountSaveGame.SetStageLevel(Level.Value);
        UIGameWorld.Instance.UpdateBigWavePoint();
        UIGameWorld.Instance.UpdateStageRewardNotice();
    }

    public void SetKillCount(int killCount)
    {
        _killCount = Math.Clamp(killCount, 0, LevelKillCount);
        BigWaveCounts.RemoveAll(count => count <= killCount);
        UIGameWorld.Instance.UpdateBigWavePoint();
    }

    public void SetBossReady() => _killCount = LevelKillCount;

    public void MonsterDie(Monster monster)
    {
        if (!Enabled)
        {
            return;
        }

        if (monster.IsBossClass)
        {
            BossMonsters.Remove(monster);
            IsLevelClear = !HasBossMonster;
        }
        else if (monster.MonsterType == Monster.Type.Normal)
        {
            CountKill();
        }
    }

    private void CountKill()
    {
        _killCount++;
        if (_killCount != LevelKillCount && BigWaveCounts is [var next, ..] && _killCount == next)
        {
            BigWaveCounts.RemoveAt(0);
            StopAllRoutines();
            StartRoutine(BigWaveSpawn());
            UIGameWorld.Instance.UpdateBigWavePoint();
        }
    }

    private void RandomBigWaveKillCount()
    {
        BigWaveCounts.Clear();
        var waves = Level.Value < FirstBigWaveLevel ? 0 : Chance.Range(0, MaxBigWaveCount);
        for (var wave = 1; wave <= waves; wave++)
        {
            BigWaveCounts.Add(LevelKillCount / (waves + 1) * wave);
        }
    }
}
