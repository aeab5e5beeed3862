/*
 * Feeds SaveLedger a short run of log lines, one by one through Hear, and counts the faults it
 * finds in the last load.
 */
using Quorvane.Tools.Kills;

namespace Quorvane.Game.Tests.Kills;

/// <summary>The judge of <c>./dev kills</c> must be able to say no.</summary>
public sealed class SaveLedgerTests
{
    [Theory]
    [InlineData("older", 1)]
    [InlineData("completed", 0)]
    [InlineData("interrupted", 0)]
    [InlineData("never written", 1)]
    public void A_relaunch_may_load_the_last_completed_save_or_the_one_under_way(string loaded, int faults)
    {
        var ledger = new SaveLedger();
        // No "saved" follows "interrupted", so that save may or may not have reached the disk,
        // while "older" was replaced for certain.
        string[] lines =
        [
            "loaded Game older", "writing Game completed", "saved", "writing Game interrupted", $"loaded Game {loaded}",
        ];

        Array.ForEach(lines, ledger.Hear);

        Assert.Equal(faults, ledger.Faults.Count);
    }
}
