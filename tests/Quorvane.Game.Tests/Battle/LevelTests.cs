/*
 * Checks how a level spawns monsters, counts kills, launches waves and bosses, and picks its
 * stage. The constructor stops the game's routines, enables the level manager and puts in a small
 * level table, so that the tests can call the spawning methods themselves. SetLevel or
 * ApplySaveData comes first, since the batches, wave counts and bosses follow from the chosen
 * level.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class LevelTests : BattleTest
{
    public LevelTests()
    {
        GameManager.Instance.StopAllRoutines();
        Levels.Enabled = true;
        // Rows 5 and 6 serve the levels of those numbers. Rows 901 and 902 are the last ones,
        // between which later levels are drawn.
        TestTables.Replace<LevelTable>(
            "ID,StageID,Normal,NormalInterval,Elite,EliteInterval,KillCount,Boss,EliteBoss,FinalBoss",
            "5,1,3,2,1,5,90,1,1,0",
            "6,1,3,2,2,5,90,1,0,0",
            "901,1,1,1,1,1,10,1,0,0",
            "902,1,1,1,1,1,12,1,0,4");
    }

    private static LevelManager Levels => LevelManager.Instance;

    [Fact]
    public void Each_batch_comes_at_once_and_then_at_its_own_interval_inside_the_spawn_area()
    {
        Levels.SetLevel(5);
        // From the corner of the spawn area, a place picked around the hero could fall outside the
        // stage.
        Hero.Warp(StageManager.Instance.Stage.SpawnBounds.Max);
        var counts = new List<int>();
        // Three normal monsters are due every 2 s and one elite every 5 s. At 0 s both come (4),
        // at 1.9 s none, at 2.1 s three (7), and at 5.1 s both again (11).
        foreach (var wait in (double[])[0, 1.9, 0.2, 3])
        {
            Game.Play(wait);
            Levels.MonsterSpawn();
            counts.Add(Game.Enemies.Count);
            Assert.True(StageManager.Instance.Stage.StageBounds.Contains(Game.Enemies[^1].Transform.Position));
        }

        Assert.Equal([4, 4, 7, 11], counts);
    }

    [Fact]
    public void Big_waves_start_at_level_six_and_split_the_kill_target_evenly()
    {
        Assert.Equal([""], DrawWaves(5));
        // With 90 kills to make, two waves fall at 30 and 60 and a single one at 45. The draw is
        // random, so 50 tries are made to meet every outcome.
        Assert.Equal(["", "30 60", "45"], DrawWaves(6));

        static IEnumerable<string> DrawWaves(int level) => Enumerable.Range(0, 50).Select(_ =>
        {
            Levels.SetLevel(level);
            return string.Join(' ', Levels.BigWaveCounts);
        }).Distinct().Order().ToList();
    }

    [Fact]
    public void Restored_progress_skips_passed_waves_and_the_next_hurries_all_monsters_for_a_while()
    {
        do
        {
            // Slightly less than 59 / 90 must still be restored as 59 kills. The wave at 30 is
            // then behind, and the loop draws again until the two-wave plan leaves just 60.
            Levels.ApplySaveData(6, 59 / 90f - 0.001f);
        }
        while (Levels.BigWaveCounts is not [60]);
        var bystander = Game.SpawnMonster(40);
        var speed = bystander.GetMoveSpeed();
        Hero.SetStageOut(true);

        // An elite does not count as a kill here, or the wave would start now. The normal monster
        // after it makes the 60th.
        Game.Kill(Game.SpawnMonster(20, type: Monster.Type.Elite));
        Assert.Equal([60], Levels.BigWaveCounts);
        Game.Kill(Game.SpawnMonster(20));
        Game.Play(1);
        // The wave's 20 monsters and the bystander make 21.
        Assert.Equal((21, speed + 10), (Game.Enemies.Count, bystander.GetMoveSpeed()));
        Game.Play(10);
        Assert.Equal(speed, bystander.GetMoveSpeed());
    }

    [Fact]
    public void The_level_is_clear_when_its_last_boss_falls()
    {
        Levels.SetLevel(5);
        Levels.BossSpawn();
        Game.Kill(Levels.BossMonsters[0]);
        Assert.False(Levels.IsLevelClear);
        Assert.InRange(Levels.BossHPPercent, 0.01, 0.99);
        // Level 5 has two bosses. A fallen one leaves the list, so index 0 is now the other.
        Game.Kill(Levels.BossMonsters[0]);
        Assert.True(Levels.IsLevelClear);
    }

    [Fact]
    public void Levels_beyond_the_table_are_drawn_between_its_last_rows_on_ever_changing_stages()
    {
        for (var level = 7; level < 30; level++)
        {
            var previous = Levels.StageTable;
            Levels.SetLevel(level);
            Levels.BossSpawn();
            Assert.InRange(Levels.LevelKillCount, 10, 12);
            Assert.True(Levels.StageTable != previous && Levels.StageTable.ID < StageTable.FirstModeStageID);
            // Row 902 holds 4 as FinalBoss, so levels 8, 12, 16 and so on have a final boss.
            Assert.Equal(level % 4 == 0, Levels.BossMonsters.Exists(it => it.MonsterType == Monster.Type.FinalBoss));
        }
    }

    [Fact]
    public void The_god_of_war_tops_the_field_up_to_a_hundred()
    {
        Levels.SetLevel(5);
        Hero.SetStageOut(true);
        Game.SpawnMonster(20);
        Levels.StartRoutine(Levels.GodOfWarSpawn());
        Game.Play(3);
        // The monster already there counts towards the hundred, so only 99 are added.
        Assert.Equal(100, Game.Enemies.Count);
    }

    [Fact]
    public void A_duel_shrinks_a_new_stage_and_the_same_row_is_not_built_again()
    {
        var stages = StageManager.Instance;
        var row = TableManager.Instance.RequireTable<StageTable>(2);
        // Built apart from the manager at full size, to compare with.
        var full = TemplateRegistry.Instantiate($"Stage/{row.PrefabPath}").Require<Stage>();
        full.Initialize(row, isPVP: false);
        stages.SetStage(row, isPVP: true);
        stages.SetStage(row, isPVP: true);
        // Shrinking twice would leave 0.09 of the size instead of 0.3.
        Assert.True(Vector3.Distance(full.StageBounds.Size * 0.3f, stages.Stage.StageBounds.Size) < 0.01f);
    }
}
