/*
 * Checks the trail of fading ghosts that a moving sprite leaves behind. The constructor builds a
 * body and a trail that starts disabled, shows them and switches the trail on for Dash, so each
 * test begins with one user holding it. The trail keeps running while a user remains and winds
 * down shortly after the last lets go. What it drew is read back through Ghosts.
 */
using static Quorvane.Game.Art.Trails.SpriteGhostTrail;

namespace Quorvane.Game.Tests.Art;

public sealed class GhostTrailTests : ArtTest
{
    private readonly SpriteGhostTrail _trail;

    public GhostTrailTests()
    {
        var body = Subject.AddSprite("Body", EffectArt.Square).SceneObject;
        _trail = Subject.Add(new SpriteGhostTrail { SpriteAnimRoot = body, Enabled = false });
        Show();
        _trail.SetEnable(UsingType.Dash);
        Stage.Play(0.1);
    }

    [Fact]
    public void A_leap_drops_ghosts_along_the_way_which_fade_after_the_trail_is_off()
    {
        Subject.Transform.Position = new Vector3(3.6f, 0, 0);
        // One jump of 3.6 is filled in with ghosts 1.2 apart, so a fast move leaves no hole.
        Stage.Step(2);
        Assert.Equal([1.2f, 2.4f, 3.6f], Ghosts().Select(ghost => MathF.Round(ghost.X, 2)));

        _trail.SetDisable(UsingType.Dash);
        Stage.Play(0.5);
        Assert.Equal(0.5, Ghosts()[0].Alpha, 0.05);

        Stage.Play(0.55);
        Assert.Empty(Ghosts());
    }

    [Fact]
    public void It_runs_until_just_after_the_last_user_lets_go()
    {
        _trail.SetEnable(UsingType.Charge);
        _trail.SetDisable(UsingType.Dash);
        Stage.Play(0.2);
        _trail.SetDisable(UsingType.Charge);
        Stage.Play(0.05);
        // This comes 0.05 s into the wind-down and has to cancel it. The 0.2 s that follow are
        // longer than a wind-down, which takes at most 0.12 s, so a leftover countdown would show.
        _trail.SetEnable(UsingType.GodOfWar);
        Stage.Play(0.2);
        Assert.True(_trail.Enabled);

        _trail.SetDisable(UsingType.GodOfWar);
        Stage.Play(0.12);
        Assert.False(_trail.Enabled);
    }

    [Fact]
    public void Being_hidden_while_it_winds_down_still_switches_it_off()
    {
        _trail.SetDisable(UsingType.Dash);
        // Hiding cuts the wind-down short before it can finish, yet the trail must not come back
        // enabled with no user.
        Subject.SetActive(false);
        Show();

        Assert.False(_trail.Enabled);
    }

    [Fact]
    public void Its_ghosts_and_their_material_go_with_it()
    {
        Subject.DestroyNow();
        Stage.Step();

        Assert.True(_trail.Ghosts!.IsDestroyed && _trail.Ghosts.Material!.IsDestroyed);
    }

    private List<(float X, float Alpha)> Ghosts()
    {
        var list = new DrawList();
        list.Begin(Stage.Camera.View);
        _trail.Ghosts!.Draw(list);
        // Relies on each ghost being four vertices in a row: their mean X is its centre, and the
        // first one's alpha stands for the whole quad.
        var quads = list.Vertices.ToArray().Chunk(4);
        return [.. quads.Select(quad => (quad.Average(it => it.Position.X), quad[0].Color.A))];
    }
}
