namespace Quorvane.Game.UI;

/// <summary>Shows a reward track in a list, beside the panel of its pass, and answers taps on its prizes.</summary>
public sealed class TrackList
{
    private const float ScrollSeconds = 0.2f;

    private readonly RecyclingListView _listView;
    private readonly PassPanel _pass;
    private readonly bool _climbs;

    /// <param name="climbs">Whether level 1 is at the bottom of the list, as in a tower.</param>
    public TrackList(RecyclingListView listView, PassPanel pass, bool climbs)
    {
        (_listView, _pass, _climbs) = (listView, pass, climbs);
        _pass.Clicked += OnClickBuyPass;
    }

    /// <summary>Raised when a prize has been paid and the rows show it.</summary>
    public event Action<TrackClaim>? Claimed;

    public RewardTrack Track { get; private set; } = null!;

    /// <summary>Whether the prizes that have been earned shine.</summary>
    public bool IsLit
    {
        get;
        set
        {
            field = value;
            _listView.RefreshCells();
        }
    } = true;

    public int LevelAt(int index) => _climbs ? Track.LastLevel - index : index + 1;

    public void Show(RewardTrack track)
    {
        Track = track;
        _pass.Show(track);
        InitializeScroll();
    }

    /// <summary>Fills the list afresh, with the track's opening level at the end where the levels are lowest.</summary>
    public void InitializeScroll()
    {
        _listView.totalCount = Track.LastLevel;
        if (_climbs)
        {
            _listView.ShowAtEnd(Track.LastLevel - Track.OpeningLevel);
        }
        else
        {
            _listView.NewItemSpecificIndex(Track.OpeningLevel - 1);
        }
    }

    /// <summary>Moves the view toward the higher levels, or toward the lower ones when negative.</summary>
    public void ScrollBy(int levels, Action? arrived = null) =>
        _listView.SmoothScrollItemCount(_climbs ? -levels : levels, ScrollSeconds, arrived);

    public void OnClickPrize(Lane lane, int level)
    {
        if (Track.IsLocked(lane))
        {
            OnClickBuyPass();
        }
        else if (Track.Claim(lane, level) is { } claim)
        {
            _listView.RefreshCells();
            Claimed?.Invoke(claim);
        }
        else if (Track.IsReached(level))
        {
            // An earlier prize comes first: bring it under the pointer.
            ScrollBy(Track.NextLevel(lane) - level);
        }
    }

    private void OnClickBuyPass() => UIPopupBuyPass.Instance.OpenBuyPass(Track.Pass, isOwned =>
    {
        if (isOwned)
        {
            _listView.RefreshCells();
            _pass.Show(Track);
        }
    });
}
