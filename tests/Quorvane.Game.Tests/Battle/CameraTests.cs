/*
 * Checks the camera rig's following, shaking and banners, and the collider fitted to its view. The
 * tests act through the rig singleton, play for a fixed time and look at what is left, since the
 * effects have to clean up after themselves.
 */
namespace Quorvane.Game.Tests.Battle;

public sealed class CameraTests : BattleTest
{
    private static CameraController Rig => CameraController.Instance;

    [Fact]
    public void The_camera_catches_up_with_the_hero_and_overlapping_shakes_leave_it_centred()
    {
        Hero.Warp(new Vector3(20, 10, 0));
        Rig.Shake(0.5f, 3);
        Game.Play(0.15);
        // Strictly between start and goal: the rig glides after the warped hero and does not jump.
        Assert.InRange(Rig.Transform.Position.X, 1, 19);
        // Begins while the first shake still has 0.35 s to run. An offset taken from an already
        // shaken position would remain in the final centre.
        Rig.Shake(0.5f, 3);
        Game.Play(2);
        Assert.True(Vector2.Distance(new Vector2(20, 10), Rig.Camera.View.Center) < 0.01f);
    }

    [Fact]
    public void The_banners_and_the_lifted_cover_take_themselves_away()
    {
        Rig.ShowBoss();
        Rig.ShowClear();
        Rig.ShowVictory();
        Rig.StartFadeOut();
        Rig.StartFadeIn();
        Game.Play(3);
        Assert.Empty(Rig.SceneObject.GetAllInChildren<Renderer>());
    }

    [Fact]
    public void An_edge_collider_closes_around_the_view()
    {
        var edge = Rig.Camera.SceneObject.Add(new PathCollider { IsTrigger = true });
        Rig.Camera.SceneObject.Add(new FitViewportEdgeCollider(Rect.Unit));
        Game.Step();
        // Four corners need a fifth point equal to the first, or one side of the view would stay
        // open.
        Assert.Equal((5, edge.Points[0]), (edge.Points.Length, edge.Points[^1]));
        Assert.True(Vector2.Distance(Rig.Camera.View.Size, edge.Bounds.Size.ToVector2()) < 0.01f);
    }
}
