/*
 * Takes one picture of the showcase in a blank test game, which runs first so that ShowcaseWorld's
 * routine can build the scene.
 */
using Quorvane.Tools.Play;
using Quorvane.Tools.Shots;

namespace Quorvane.Tools.Showcase;

/// <summary>The engine's showcase.</summary>
public sealed class ShowcaseShots : IShotSet
{
    public void Shoot(Studio studio) => studio.Scene("showcase", () =>
    {
        using var game = TestGame.Blank();
        new SceneObject(nameof(ShowcaseWorld)).Add(new ShowcaseWorld(_ => { }));
        game.Play(1);
        studio.Snap();
    });
}
