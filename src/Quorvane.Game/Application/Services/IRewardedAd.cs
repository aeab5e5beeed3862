namespace Quorvane.Game.Application.Services;

/// <summary>A source of rewarded ads. A showing raises displayed, perhaps rewarded, then closed; or it fails.</summary>
public interface IRewardedAd
{
    event Action? Displayed;

    event Action? Rewarded;

    event Action? Closed;

    event Action? DisplayFailed;

    bool IsLoaded { get; }

    void Load();

    void Show();
}
