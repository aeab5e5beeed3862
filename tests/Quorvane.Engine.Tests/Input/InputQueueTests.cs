using Quorvane.Engine.Tests.Objects;

namespace Quorvane.Engine.Tests.Input;

public sealed class InputQueueTests : DiaryTest
{
    [Fact]
    public void A_flick_faster_than_a_frame_is_still_a_press_here_and_a_release_there()
    {
        Host.Input.MoveMouse(new Vector2(1, 1));
        Host.Input.SetButton(MouseButton.Left, down: true);
        Host.Input.MoveMouse(new Vector2(9, 9));
        Host.Input.SetButton(MouseButton.Left, down: false);

        Step(1);
        Assert.Equal((true, true, false, 1f), (Mouse.WasPressed, Mouse.IsHeld, Mouse.WasReleased, Mouse.Position.X));

        Step(1);
        Assert.Equal((false, false, true, 9f), (Mouse.WasPressed, Mouse.IsHeld, Mouse.WasReleased, Mouse.Position.X));
    }
}
