namespace Quorvane.Tools.Autoplay.Habits.Popups;

/// <summary>Empties the reward track that a popup shows.</summary>
public static class Prizes
{
    /// <summary>Takes the pass or the next prize; false once the track holds nothing more.</summary>
    public static bool TryClaim(UIPopupBase popup, Hand hand)
    {
        var rows = popup.SceneObject.GetAllInChildren<TrackRow>();
        if (rows is not [{ List.Track: var track }, ..])
        {
            return false;
        }

        if (!track.HasPass && hand.Click(popup, "PassUnlock"))
        {
            return true;
        }

        if (!track.HasUnclaimed)
        {
            return false;
        }

        var lane = track.CanClaim(Lane.Free, track.NextLevel(Lane.Free)) ? Lane.Free : Lane.Pass;

        // A tap on any other level that has been reached scrolls to the one that is due.
        var tiles = rows.Where(row => track.IsReached(row.Level))
            .OrderBy(row => Math.Abs(row.Level - track.NextLevel(lane)))
            .SelectMany(row => row.SceneObject.GetAllInChildren<PrizeLane>())
            .Where(view => view.Lane == lane);
        if (!tiles.Any(view => hand.Click(view, "Prize")))
        {
            hand.Rest();
        }

        return true;
    }
}
