namespace Quorvane.Game.Application.Services;

/// <summary>The game's own ad: a card with a countdown, which rewards whoever lets it run out.</summary>
public sealed class HouseAd : IRewardedAd
{
    public event Action? Displayed;

    public event Action? Rewarded;

    public event Action? Closed;

    public event Action? DisplayFailed;

    public bool IsLoaded { get; private set; }

    public void Load() => IsLoaded = true;

    public void Show()
    {
        if (!IsLoaded)
        {
            DisplayFailed?.Invoke();
            return;
        }

        IsLoaded = false;
        Displayed?.Invoke();
        UIPopupAdCard.Instance.OpenPopup(OnCardClosed);
    }

    private void OnCardClosed(bool wasWatched)
    {
        if (wasWatched)
        {
            Rewarded?.Invoke();
        }

        Closed?.Invoke();
    }
}
