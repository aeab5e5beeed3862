/*
 * Photographs the seed area and the smithy through a drag, a merge and a throw, then the hints,
 * the weapon grades and a filmstrip of board effects. Each scene starts its own game with a chosen
 * board, and the later pictures in a scene build on the earlier ones. The filmstrip uses no such
 * game: EffectRows gives it one labelled action per effect, and AddEffect fills a cell with a
 * backdrop, a seed and the effect.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>Both areas of the board at rest and in use, its hints and covers, and all of its effects.</summary>
public sealed class BoardShots : IShotSet
{
    // A filmstrip is in the battle's units, which are smaller than the board's.
    private const float FilmstripScale = 1.8f;

    /// <summary>
    /// The first two must be able to merge, because ShootArea drops the first on the second; the
    /// same holds for the weapons below.
    /// </summary>
    private static readonly int[] _seeds =
        [3, 3, 1, 1, 1, 1, 2, 2, 2, 3, 4, 4, 5, 5, 10, 11, 12, 13, 14, 17, 18, 20, 21, 200];

    private static readonly int[] _weapons = [203, 803, 101, 501, 302, 1102, 404, 705, 906, 1208, 1010, 611, 215, 1116];

    public void Shoot(Studio studio)
    {
        ShootArea(studio, "seeds", _seeds, game => game.Board);
        ShootArea(studio, "smith", _weapons, game => [.. game.Smithy]);
        studio.Scene("board-hints", () => ShootHints(studio));
        studio.Scene("board-arsenal", () => ShootArsenal(studio));
        Filmstrip.Shoot(studio, "board-effects", [0.05f, 0.12f, 0.25f, 0.45f, 0.75f], [.. EffectRows()]);
    }

    /// <summary>
    /// The seeds come from a function because the list has to be read from the running game, and
    /// read again once the merge has changed it.
    /// </summary>
    private static void ShootArea(Studio studio, string name, int[] seedIDs, Func<TestGame, List<SeedBase>> seeds) =>
        studio.Scene($"board-{name}", () =>
        {
            using var game = TestGame.WithBoard(seedIDs);
            ExpManager.Instance.AddExp(1);
            game.Smithy.ForEach(weapon => weapon.SetLevel(weapon.Grade * 9));
            game.Play(1);
            studio.Snap();
            game.PickUp(seeds(game)[0]);
            // Stops a little up and to the right of the second seed, so that both can be seen
            // before the release merges them.
            game.Glide(TestGame.OnScreen(seeds(game)[1].Transform.Position + new Vector3(0.7f, 0.6f, 0)));
            studio.Snap("drag");
            game.Release();
            game.Play(0.17);
            studio.Snap("merge");
            game.Play(1);
            // The last but one of what is left after the merge, carried off to a point given as a
            // share of the screen.
            game.PickUp(seeds(game)[^2]);
            game.Glide(Display.Size * new Vector2(0.6f, 0.55f));
            game.Play(0.4);
            studio.Snap("throw");
        });

    // Every family in every grade, two grades to a picture, to judge how each reads on the board.
    private static void ShootArsenal(Studio studio)
    {
        const int Families = 12;
        using var game = TestGame.WithBoard([]);
        // Steps by two because a picture takes a grade and the next one: 1 and 2, then 3 and 4.
        for (var grade = 1; grade < SeedWeapon.TranscendGrade; grade += 2)
        {
            int[] grades = [grade, grade + 1];
            // A weapon's ID is its family times 100 plus its grade. The first picture holds 101 to
            // 1201 and then 102 to 1202, 24 weapons in all.
            game.SetBoard([.. grades.SelectMany(each => Enumerable.Range(1, Families).Select(group => group * 100 + each))]);
            game.Play(1);
            studio.Snap($"grades-{grade:00}-{grade + 1:00}");
        }
    }

    private static void ShootHints(Studio studio)
    {
        using var game = TestGame.WithBoard([]);
        studio.Snap("buy");
        game.SetBoard(1, 1, 1);
        game.Play(0.4);
        studio.Snap("merge");
        ExpManager.Instance.AddExp(1);
        // 14 equal seeds and the first 16 of the usual ones make 30.
        game.SetBoard([.. Enumerable.Repeat(5, 14), .. _seeds[..16]]);
        SeedStage.Instance.MoveSeedSpace();
        game.Play(3.6);
        studio.Snap("shake");
        game.Play(4);
        // Set just before the picture's short wait, as the hero is in a running game and its hit
        // points may change again.
        game.Hero.SetHP(1);
        SeedStage.Instance.ShowArrow();
        game.Play(1.35);
        studio.Snap("low-hp-and-arrow");
        // Comes last, since the hints before it need a living hero.
        game.Kill(game.Hero);
        game.Play(1.5);
        studio.Snap("dead");
    }

    private static IEnumerable<(string, Action<SceneObject>)> EffectRows()
    {
        EffectId[] shown =
        [
            EffectId.SeedSpawn1, EffectId.SeedSpawn2, EffectId.SeedSpawn3, EffectId.SeedSpawn4, EffectId.SeedSpawn5,
            EffectId.SpendSeedSpawn, EffectId.CatStoneSpawn, EffectId.DStoneSpawn,
            EffectId.YellowWeaponSpawn, EffectId.RedWeaponSpawn, EffectId.RainbowWeaponSpawn, EffectId.DarkWeaponSpawn,
            EffectId.YellowJackpot, EffectId.RainbowJackpot, EffectId.EvolutionFailed, EffectId.WeaponClone,
            EffectId.BlazeStoneAtSeed, EffectId.BonusGoldAtSeed, EffectId.GoldAtCounter, EffectId.EmberStoneGained,
            EffectId.SeedBought, EffectId.WeaponCrafted, EffectId.AutoMergeRunning, EffectId.QuestHighlight,
        ];
        // Nothing is built here: the action runs when the filmstrip hands it a cell.
        return shown.Select<EffectId, (string, Action<SceneObject>)>(id => ($"{id}", cell => AddEffect(cell, id)));
    }

    private static void AddEffect(SceneObject cell, EffectId id)
    {
        // Registers the whole catalog when this effect's template is missing; later cells that
        // find theirs skip the work.
        if (!TemplateRegistry.Contains(EffectStorage.PathOf(id)))
        {
            TemplateCatalog.RegisterAll();
        }

        cell.AddHeld(EffectArt.Square, Color.Hex(0x4a2c4c), size: 21, BoardOrder.Floor);
        var board = cell.AddChild("Board");
        // Only the board child is enlarged, with the seed and effect in it. The backdrop hangs on
        // the cell itself and keeps its size of 21.
        board.Transform.LocalScale = new Vector3(FilmstripScale);
        board.AddSprite("Seed", Assets.Sprite("Seeds", "Seed3"));
        TemplateRegistry.Instantiate(EffectStorage.PathOf(id), board.Transform);
    }
}
