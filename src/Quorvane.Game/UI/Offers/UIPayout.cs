namespace Quorvane.Game.UI;

/// <summary>
/// The prize of a portal mode: take it, or watch an ad for twice as much. It pays once, however often its buttons are
/// pressed while the mode fades out.
/// </summary>
public sealed class UIPayout : UIView
{
    private const int AdMultiplier = 2;

    private UIButton _take = null!;
    private UIAdOffer _double = null!;
    private Action<int>? _pay;

    /// <param name="pay">Credits the prize so many times over.</param>
    public void Offer(Action<int> pay)
    {
        _pay = pay;
        _take.Interactable = true;
        _double.Offer(AccountManager.Instance.AccountSaveShop.DStoneAdCount, () => Pay(AdMultiplier));
    }

    protected override void OnCreated() => _take.Clicked += () => Pay(1);

    protected override void BuildLook(UIKit ui) =>
        ui.Row(
            _take = ui.Button("Claim", ButtonTone.Green).Height(104).MinSize(200, 0),
            _double = ui.Part<UIAdOffer>().Captioned("RewardDouble")).Hug();

    private void Pay(int multiplier)
    {
        var pay = _pay;
        _pay = null;
        _take.Interactable = false;
        _double.Lock();
        pay?.Invoke(multiplier);
    }
}
