/*
 * Brings monsters in around the hero: timed batches, bosses, and two floods spread over frames.
 * MonsterSpawn is polled and keeps its own due times, while BigWaveSpawn and GodOfWarSpawn are
 * routines that share Flood. Every path ends in Spawn, which draws from the current StageTable, so
 * a level must be set first. The boss path also fills the list and health sum from which the rest
 * of the class tells the bosses' health and the end of the level.
 */
namespace Quorvane.Game.Battle.Stages;

public sealed partial class LevelManager
{
    private const float BatchRadius = 24;
    private const float BossRadius = 12;
    private const float FloodRadius = 50;
    private const int BigWaveBatches = 10;
    private const float BigWaveTail = 10;
    private const int GodOfWarCrowd = 100;
    private const float GodOfWarEliteShare = 0.5f;

    private float _apCoefficient;
    private float _nextTimeNormal;
    private float _nextTimeElite;

    private static Vector3 HeroCenter => UnitManager.Instance.Player!.GetCenterPoint();

    /// <summary>Spawns the batches that are due.</summary>
    public void MonsterSpawn()
    {
        if (!Enabled)
        {
            return;
        }

        // Setting a level zeroes both due times, so its first batches come at once. The next time
        // counts from now, so a long pause brings one batch and not all those missed.
        if (_nextTimeNormal < Clock.Time)
        {
            _nextTimeNormal = Clock.Time + _levelTable.NormalInterval;
            SpawnBatch(Monster.Type.Normal, _levelTable.Normal);
        }

        if (_nextTimeElite < Clock.Time)
        {
            _nextTimeElite = Clock.Time + _levelTable.EliteInterval;
            SpawnBatch(Monster.Type.Elite, _levelTable.Elite);
        }
    }

    public void BossSpawn()
    {
        SpawnBosses(Monster.Type.Boss, _levelTable.Boss);
        SpawnBosses(Monster.Type.EliteBoss, _levelTable.EliteBoss);
        SpawnBosses(Monster.Type.FinalBoss, _levelTable.FinalBoss);
        // Waves not reached, as when SetBossReady skips ahead, are dropped before the display is
        // refreshed.
        BigWaveCounts.Clear();
        UIGameWorld.Instance.UpdateBigWavePoint();
    }

    /// <summary>Pours in elites, one a frame, and hurries every monster for a while after.</summary>
    public IEnumerator BigWaveSpawn()
    {
        if (!Enabled)
        {
            yield break;
        }

        yield return null;
        // CountKill stops a running wave before it starts the next, so this may already be true;
        // the wave that runs to its end clears it.
        IsBigWaving = true;
        yield return Flood(_levelTable.Elite * BigWaveBatches, static () => Monster.Type.Elite);
        yield return WaitSecondPool.Get(BigWaveTail);
        IsBigWaving = false;
    }

    /// <summary>Tops the field up to a crowd, one monster a frame.</summary>
    public IEnumerator GodOfWarSpawn()
    {
        if (!Enabled)
        {
            yield break;
        }

        yield return null;
        // The shortfall is counted once: 70 enemies bring 30 more, 120 bring none, and those that
        // die meanwhile are not replaced.
        yield return Flood(
            GodOfWarCrowd - UnitManager.Instance.GetUnits(Team.Enemy).Count,
            static () => Chance.Value < GodOfWarEliteShare ? Monster.Type.Elite : Monster.Type.Normal);
    }

    /// <summary>Puts one monster of this level within the radius of the point, already on the hunt.</summary>
    public Monster Spawn(Monster.Type type, Vector3 center, float radius)
    {
        var position = StageManager.Instance.Stage.GetSpawnPosition(center, radius);
        var monster = UnitManager.Instance.DeployMonster(
            StageTable.PickMonster(type), type, Level.Value, hpCoefficient: 1, _apCoefficient, position);
        monster.AI.ChangeState(AIState.Normal, isForce: true);
        EffectManager.Instance.PlayEffectBattleObject(
            monster.IsBossClass ? EffectId.BossSpawn : EffectId.MonsterSpawn, monster);
        return monster;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _apCoefficient = TableManager.Instance.GetSystemValue(SystemTable.ValueType.MonsterAPCoefficient);
    }

    private void SpawnBatch(Monster.Type type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(type, HeroCenter, BatchRadius);
        }
    }

    private void SpawnBosses(Monster.Type type, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var boss = Spawn(type, HeroCenter, BossRadius);
            BossMonsters.Add(boss);
            // The sum keeps the health of fallen bosses, so BossHPPercent falls over the whole
            // fight: with two of 1000 each, one dead and one unhurt give 0.5.
            _bossHPSum += boss.GetMaxHP();
        }
    }

    private IEnumerator Flood(int count, Func<Monster.Type> pickType)
    {
        // The centre is taken once, so the flood gathers where the hero stood at its start. A
        // count of zero or less spawns nothing, and clearing the level cuts the rest short.
        for (var center = HeroCenter; count > 0 && !IsLevelClear; count--)
        {
            Spawn(pickType(), center, FloodRadius);
            yield return null;
        }
    }
}
