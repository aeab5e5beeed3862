using Quorvane.Desktop.Windowing;

namespace Quorvane.Desktop.Tests.Windowing;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(1.0 / 60, 1)]
    [InlineData(1.0 / 50, 1)]
    [InlineData(1.0 / 30, 2)]
    [InlineData(1.0 / 5, 12)]
    [InlineData(3600, 1)]
    public void A_slow_picture_is_made_up_for_but_a_stall_is_not(double seconds, int frames) =>
        Assert.Equal(frames, FramePacer.FramesIn(seconds));
}
