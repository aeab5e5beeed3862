namespace Quorvane.Game.UI;

/// <summary>A reward for watching an ad: its button, the ads left today, and the way to be rid of them.</summary>
public sealed class UIAdOffer : UIView
{
    private UILocalize _caption = null!;
    private UIButton _playAD = null!;
    private Image _adsIcon = null!;
    private Label _adCount = null!;
    private UIButton _removeAds = null!;
    private DailyAdCounter? _counter;
    private Action? _rewarded;
    private Func<bool>? _isWanted;
    private bool _isLocked;
    private int _shownLeft;

    /// <summary>Whether the player is away, watching the ad or looking at the offer to remove ads.</summary>
    public bool IsBusy { get; private set; }

    private bool HasAdsLeft => _counter is null || _shownLeft > 0;

    /// <summary>Says on the button what the ad gives.</summary>
    public UIAdOffer Captioned(string key)
    {
        _caption.SetKey(key);
        return this;
    }

    /// <summary>For an offer with no daily limit: with no count under it, the caption can be large.</summary>
    public UIAdOffer InOneLine()
    {
        _caption.Label.Style.FontSize = FontSize.Large;
        _playAD.AsRow().Spacing(12).Size(300, 88);
        return this;
    }

    /// <param name="counter">Stepped for each reward; none for an offer with no daily limit.</param>
    /// <param name="isWanted">Asked at each press; when it says no, nothing happens.</param>
    public void Offer(DailyAdCounter? counter, Action rewarded, Func<bool>? isWanted = null)
    {
        (_counter, _rewarded, _isWanted, _isLocked) = (counter, rewarded, isWanted, false);
        Refresh();
    }

    /// <summary>Withdraws the offer: both buttons turn grey, and an ad still playing earns nothing.</summary>
    public void Lock()
    {
        _isLocked = true;
        Refresh();
    }

    public void Refresh()
    {
        _shownLeft = _counter?.LeftToday ?? 0;
        var showsAds = !AccountManager.Instance.AccountSaveShop.HasRemoveAds;
        _removeAds.SceneObject.SetActive(showsAds);
        _removeAds.Interactable = !_isLocked;
        _adsIcon.SceneObject.SetActive(showsAds);
        _adCount.SceneObject.SetActive(_counter is not null);
        _adCount.Text = _counter is null ? "" : $"{_shownLeft}/{TableManager.Instance.DayAdsCount}";
        _playAD.SetAvailable(HasAdsLeft && !_isLocked, ButtonTone.Yellow);
    }

    // A new day brings new ads, to an offer that is open at midnight too.
    protected override void OnAfterFrame()
    {
        if (_counter is not null && _counter.LeftToday != _shownLeft)
        {
            Refresh();
        }
    }

    protected override void OnCreated()
    {
        _playAD.Clicked += OnClickPlayAD;
        _removeAds.Clicked += OnClickRemoveAds;
    }

    protected override void BuildLook(UIKit ui) =>
        ui.Row(
            _playAD = ui.Button(ButtonTone.Yellow,
                _caption = ui.Text("", FontSize.Small),
                ui.Row(_adsIcon = ui.Icon("UI_IconAd", 42), _adCount = ui.Label("", 30)).Spacing(6).Hug())
                .AsColumn().Spacing(-2).Height(104).Named("PlayAd"),
            _removeAds = ui.IconButton("UI_IconNoAds").Named("RemoveAds")).Spacing(8).Hug();

    private void OnClickPlayAD()
    {
        if (IsBusy || _isWanted?.Invoke() == false)
        {
            return;
        }

        if (!AdsManager.Instance.IsReady())
        {
            UIPopupMessage.Instance.OpenPopupKey("AdsNotReady");
            return;
        }

        IsBusy = true;
        AdsManager.Instance.Show(OnAdEnded);
    }

    private void OnAdEnded(bool isEarned)
    {
        IsBusy = false;
        if (isEarned && !_isLocked)
        {
            _counter?.Decrease();
            Refresh();
            _rewarded?.Invoke();
        }
    }

    private void OnClickRemoveAds()
    {
        IsBusy = true;
        UIPopupBuyPass.Instance.OpenBuyPass(ShopTable.Product.RemoveAds, _ =>
        {
            IsBusy = false;
            Refresh();
        });
    }
}
