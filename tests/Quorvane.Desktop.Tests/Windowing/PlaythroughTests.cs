using Quorvane.Tools.Windowed;

namespace Quorvane.Desktop.Tests.Windowing;

public sealed class PlaythroughTests
{
    [Fact]
    public void A_newcomer_learns_the_board_in_the_real_window_and_finds_it_unchanged_after_a_relaunch()
    {
        var (left, found) = Playthrough.Run(isBrief: true, screenHeight: 480);

        Assert.Equal(left, found);
    }
}
