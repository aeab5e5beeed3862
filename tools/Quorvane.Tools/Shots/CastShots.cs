/*
 * Photographs the stages with their monsters and a hero, then the royal boss, the chests and the
 * line-up of heroes. Each scene starts on an empty stage and places its cast by hand, so the
 * picture does not hang on what the game would spawn. Battle scenes end in SnapAttack, which waits
 * for a boss's ground strike and takes it twice, as a warning and as a blow.
 */
using Quorvane.Game.Battle.BossAttacks;
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>Every stage with those who live on it, the heroes, the royal boss and the chests.</summary>
public sealed class CastShots : IShotSet
{
    private const int Crowd = 14;

    /// <summary>
    /// The order matters: a row's position plus one is the ID of the hero shown there, so the
    /// meadow gets hero 1 and the weapon tower hero 8.
    /// </summary>
    private static readonly (int ID, string Name)[] _stages =
    [
        (1, "meadow"), (2, "dunes"), (3, "frost"), (4, "marsh"), (5, "cavern"), (6, "volcano"),
        (1001, "infinity-tower"), (2001, "weapon-tower"),
    ];

    public void Shoot(Studio studio)
    {
        foreach (var (index, (id, name)) in _stages.Index())
        {
            studio.Scene($"stage-{name}", () => ShootBattle(studio, id, characterID: index + 1));
        }

        studio.Scene("stage-boss-royal", () => ShootRoyal(studio));
        studio.Scene("stage-treasure", () => ShootChests(studio));
        studio.Scene("stage-team-arena", () => ShootHeroes(studio));
    }

    private static void ShootBattle(Studio studio, int stageID, int characterID)
    {
        using var game = TestGame.OnEmptyStage(stageID);
        var stage = StageManager.Instance.Stage;
        var row = stage.StageTable;
        game.PlaceHero(characterID, Vector2.Zero);
        for (var i = 0; i < Crowd; i++)
        {
            // Turning by 137.5 degrees each time spreads the crowd in a spiral without visible
            // spokes. The distance grows from 9 to 19.4 over the 14 monsters.
            var place = Angles.Direction(i * 137.5f) * (9 + i * 0.8f);
            // The remainder starts the stage's list again when it is shorter than the crowd.
            game.PlaceMonster(row.Normal[i % row.Normal.Length], Monster.Type.Normal, place);
        }

        game.PlaceMonster(row.Elite[0], Monster.Type.Elite, new Vector2(-13, -19));
        game.PlaceMonster(row.Boss[0], Monster.Type.Boss, new Vector2(10, -25));
        game.PlaceMonster(row.FinalBoss[0], Monster.Type.FinalBoss, new Vector2(9, 21));
        SnapAttack(studio, game);

        // Moves the camera near the upper right corner of the stage; the step after it draws a
        // frame from there before the picture.
        CameraController.Instance.Transform.Position = stage.StageBounds.Max - new Vector3(8, 16, 0);
        game.Step();
        studio.Snap("edge");
    }

    private static void ShootRoyal(Studio studio)
    {
        using var game = TestGame.OnEmptyStage(9001);
        game.PlaceHero(9, new Vector2(-5, -10));
        game.PlaceMonster(9001, Monster.Type.FinalBoss, new Vector2(0, 12.5f)).Animator!.SetTrigger("Intro");
        SnapAttack(studio, game);
    }

    private static void ShootChests(Studio studio)
    {
        using var game = TestGame.OnEmptyStage(9002);
        TemplateRegistry.Instantiate("Game/DstoneGoldChest").Transform.Position = new Vector3(0, -15, 0);
        TemplateRegistry.Instantiate("Game/DstoneGemChest").Require<Animator>().SetTrigger("Intro");
        game.Play(1);
        studio.Snap();
    }

    private static void ShootHeroes(Studio studio)
    {
        using var game = TestGame.OnEmptyStage(9003);
        // IDs start at 1 and Max itself is left out.
        for (var id = 1; id < (int)CharacterTable.Type.Max; id++)
        {
            var (line, place) = Math.DivRem(id - 1, 4);
            // Rows of four, 8 apart and centred: hero 1 stands at (-12, 17), hero 4 at (12, 17)
            // and hero 5 at (-12, 8.5).
            game.PlaceHero(id, new Vector2(place * 8 - 12, 17 - line * 8.5f));
        }

        game.Play(0.5);
        studio.Snap();
    }

    private static void SnapAttack(Studio studio, TestGame game)
    {
        game.PlayUntil(() => World.Find<GroundStrike>() is not null);
        // Most of the warning has passed by the first picture. The second wait covers the
        // remaining 0.3 of it and another 0.25 s, so it shows the strike itself.
        game.Play(GroundStrike.WarningSeconds * 0.7);
        studio.Snap();
        game.Play(GroundStrike.WarningSeconds * 0.3 + 0.25);
        studio.Snap("strike");
    }
}
