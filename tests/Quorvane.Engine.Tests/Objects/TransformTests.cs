/*
 * Checks by worked numbers how a child's pose follows its parent and how Euler angles survive a
 * round trip, comparing with a small tolerance because rotations round.
 */
namespace Quorvane.Engine.Tests.Objects;

public sealed class TransformTests : DiaryTest
{
    [Fact]
    public void A_child_follows_its_turned_and_scaled_parent_and_can_leave_it_without_moving()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.SceneObject.AddChild("Child", Vector3.UnitX).Transform;
        var version = child.PoseVersion;

        parent.Position = new Vector3(10, 0, 0);
        parent.LocalAngle = 90;
        parent.LocalScale = new Vector3(2, 2, 0);

        Assert.NotEqual(version, child.PoseVersion);
        // The child's local (1, 0) is scaled to (2, 0), turned to (0, 2) and moved to (10, 2).
        AssertNear(new Vector3(10, 2, 0), child.Position);
        // The offset (2, 0, 5) turns back to (0, -2) and halves to (0, -1); the zero z scale must
        // give 0, not infinity.
        AssertNear(new Vector3(0, -1, 0), parent.WorldToLocal(new Vector3(12, 0, 5)));

        child.SetParent(null);
        AssertNear(new Vector3(10, 2, 0), child.Position);
        AssertNear(new Vector3(0, 0, 90), child.Euler);
    }

    [Theory]
    [InlineData(0, 0, -90, 0, 0, 270)]
    [InlineData(0, 170, 0, 0, 170, 0)]
    [InlineData(-20, 200, 45, 340, 200, 45)]
    public void Euler_angles_read_back_within_one_turn(
        float x, float y, float z, float backX, float backY, float backZ) =>
        AssertNear(new Vector3(backX, backY, backZ), Angles.ToEuler(Angles.FromEuler(new Vector3(x, y, z))));

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but got {actual}");
}
