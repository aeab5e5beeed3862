namespace Quorvane.Tools.Play;

public sealed partial class TestGame
{
    public MyPlayer Hero => UnitManager.Instance.Player!;

    /// <summary>The live list of the enemy side, the dying included.</summary>
    public List<Unit> Enemies => UnitManager.Instance.GetUnits(Team.Enemy);

    /// <summary>A game that has gone through the title and is playing the main stage, with the curtain up.</summary>
    public static TestGame OnMainStage(TestGameOptions? options = null) =>
        Start(
            (options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Title) },
            game => game.PlayUntilMainStage());

    /// <summary>As <see cref="OnMainStage"/>, made <see cref="Quiet"/>.</summary>
    public static TestGame OnQuietStage(TestGameOptions? options = null) =>
        Start((options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Title) }, game =>
        {
            game.PlayUntilMainStage();
            game.Quiet();
        });

    /// <summary>
    /// Plays on until the main stage is in play and no curtain covers it, as after a relaunch or a mode.
    /// </summary>
    public void PlayUntilMainStage(double seconds = 60) =>
        PlayUntil(
            () => GameManager.HasInstance
                && GameManager.Instance.GameState == GameState.GamePlaying
                && !UIPopupTransition.IsOpenedTry,
            seconds,
            "playing the main stage");

    public void PlayUntilState(GameState state, double seconds = 30) =>
        PlayUntil(() => GameManager.HasInstance && GameManager.Instance.GameState == state, seconds, $"in {state}");

    /// <summary>Empties the field, stops spawning and kill counting, and stands the hero still at the origin.</summary>
    public void Quiet()
    {
        LevelManager.Instance.Enabled = false;
        UnitManager.Instance.RemoveDeployUnitAll(Team.Enemy);
        Hero.AI.ChangeState(AIState.Ready, isForce: true);
        PlayUntil(() => Hero.AI.IsContinue(AIState.Ready));
        Hero.Warp(Vector3.Zero);
        CameraController.Instance.Transform.Position = Vector3.Zero;
    }

    /// <summary>Hides the hero's weapons, so that they strike nothing.</summary>
    public void Disarm() => Hero.Weapon!.Transform.Parent!.SceneObject.SetActive(false);

    /// <summary>Puts a monster on the field. It stands still unless it is told to hunt.</summary>
    /// <param name="toughness">Multiplies its hit points.</param>
    public Monster SpawnMonster(
        float x, float y = 0, Monster.Type type = Monster.Type.Normal, int toughness = 1, bool isHunting = false)
    {
        // Always a plain monster's model, whatever the type: a boss's model brings attacks of its own.
        var unitID = StageManager.Instance.Stage.StageTable.Normal[0];
        var monster = UnitManager.Instance.DeployMonster(unitID, type, level: 1, toughness, 0, new Vector3(x, y, 0));
        if (isHunting)
        {
            monster.AI.ChangeState(AIState.Normal, isForce: true);
        }

        return monster;
    }

    /// <summary>Kills the fighter as a blow of the hero's would.</summary>
    public void Kill(BattleObject fighter) => CombatManager.Instance.Kill(Hero, fighter);

    /// <summary>Fills the stage's kill bar and plays until its bosses are there.</summary>
    public void SummonBosses()
    {
        LevelManager.Instance.Enabled = true;
        LevelManager.Instance.SetBossReady();
        PlayUntil(() => LevelManager.Instance.HasBossMonster);
    }

    /// <summary>Puts the main stage on another level, as if the ones before it had been cleared.</summary>
    public void GoToLevel(int level)
    {
        UnitManager.Instance.RemoveDeployUnitAll(Team.Enemy);
        LevelManager.Instance.SetLevel(level);
        StageManager.Instance.SetStage(LevelManager.Instance.StageTable, isPVP: false);
    }
}
