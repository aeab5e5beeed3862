/*
 * Passes a request for a rewarded ad to the platform and turns the ad's events back into one yes
 * or no. Show stores the caller's callback and clears the earned flag; the reward event sets the
 * flag, and closing or a failed display then delivers the answer. One callback is held at a time,
 * in a field that those event handlers share. Music is silenced while an ad is displayed and gets
 * its volume back when the ad ends either way.
 */
namespace Quorvane.Game.Application;

/// <summary>The one gateway to rewarded ads. It answers each request with whether the reward was earned.</summary>
public sealed class AdsManager : ExistSingleton<AdsManager>
{
    private IRewardedAd _rewardedAd = null!;
    private bool _showResult;
    private Action<bool>? _resultAction;
    private float? _savedMusicVolume;
    private bool _hasRemoveAds;

    public void Initialize() => GameInitialize.Publish(new TraceCode(nameof(AdsManager), nameof(Initialize), 1));

    /// <summary>Whether a request can be answered now. If not, an ad starts to load.</summary>
    public bool IsReady()
    {
        if (_hasRemoveAds || _rewardedAd.IsLoaded)
        {
            return true;
        }

        _rewardedAd.Load();
        return false;
    }

    /// <summary>With remove-ads the answer is yes, before this returns.</summary>
    public void Show(Action<bool>? resultAction)
    {
        if (_hasRemoveAds)
        {
            resultAction?.Invoke(true);
            return;
        }

        _resultAction = resultAction;
        _showResult = false;
        UIPopupIndicator.Instance.OpenPopup(null);
        _rewardedAd.Show();
    }

    public void SetHasRemoveAds(bool isRemove) => _hasRemoveAds = isRemove;

    protected override void OnCreated()
    {
        base.OnCreated();
        _rewardedAd = Platform.Current.RewardedAd;
        _rewardedAd.Displayed += OnAdDisplayed;
        _rewardedAd.Rewarded += OnAdRewarded;
        _rewardedAd.Closed += OnAdClosed;
        _rewardedAd.DisplayFailed += OnAdDisplayFailed;
        _rewardedAd.Load();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _rewardedAd.Displayed -= OnAdDisplayed;
        _rewardedAd.Rewarded -= OnAdRewarded;
        _rewardedAd.Closed -= OnAdClosed;
        _rewardedAd.DisplayFailed -= OnAdDisplayFailed;
    }

    private void OnAdDisplayed()
    {
        // Keeps the volume saved first: if the event came twice before an ending, a plain
        // assignment would save the 0 set below, and the music would stay silent.
        _savedMusicVolume ??= MusicManager.Instance.Volume;
        MusicManager.Instance.SetVolume(0);
    }

    /// <summary>
    /// The answer waits for the closing, so an ad closed before this event is answered with false.
    /// </summary>
    private void OnAdRewarded() => _showResult = true;

    private void OnAdClosed()
    {
        RestoreMusic();
        // During a restart or quit the music is restored, but the requester is not called and no
        // further ad is loaded.
        if (ApplicationManager.HasInstance && !ApplicationManager.Instance.IsRestartOrQuit)
        {
            Answer(_showResult);
            _rewardedAd.Load();
        }
    }

    private void OnAdDisplayFailed()
    {
        RestoreMusic();
        Answer(false);
    }

    private void RestoreMusic()
    {
        if (_savedMusicVolume is { } volume)
        {
            MusicManager.Instance.SetVolume(volume);
            _savedMusicVolume = null;
        }
    }

    private void Answer(bool isEarned)
    {
        UIPopupIndicator.ForceClose();
        // The field is emptied before the call, because the requester may call Show again;
        // clearing it afterwards would erase the callback of that new request.
        var requester = _resultAction;
        _resultAction = null;
        requester?.Invoke(isEarned);
    }
}
