namespace Quorvane.Game.UI;

/// <summary>
/// Asks the fallen hero's player how to go on: yes is a revival, for gems or an ad, and no a restart of the stage,
/// which also comes by itself. It answers once and stays, for its opener to close.
/// </summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupGameEnd : PopupSingleton<UIPopupGameEnd>
{
    private Price _price;

    public override void EscapeProcess()
    {
    }

    public override void UpdateData()
    {
        var (accounts, tables) = (AccountManager.Instance, TableManager.Instance);
        _portrait.Sprite =
            ResourceManager.LoadCharacterIcon(accounts.AccountSaveCharacter.SelectCharacter, isDeath: true);

        _price = new Price(tables.GetSystemValueInt(SystemTable.ValueType.InstantResurrectionGem), IsGold: false);
        _reviveGemCost.SetNumber(_price.Amount);
        _reviveGem.SetAvailable(_price.IsAffordable, ButtonTone.Green);
        _reviveAd.Offer(accounts.AccountSaveShop.ReviveAdCount, () => Decide(isRevived: true));

        StartRoutine(ProcessAutoRevive(tables.GetSystemValue(SystemTable.ValueType.GameEndReviveTime)));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _restart.Clicked += OnClickRestart;
        _reviveGem.Clicked += OnClickRevive;
    }

    private IEnumerator ProcessAutoRevive(float seconds)
    {
        for (var remaining = seconds; remaining > 0; remaining -= _reviveAd.IsBusy ? 0 : Clock.UnscaledDelta)
        {
            _restartTime.SetNumber(Scalar.CeilToInt(remaining));
            _restartAuto.Value = 1 - remaining / seconds;
            yield return null;
        }

        OnClickRestart();
    }

    private void OnClickRevive()
    {
        Decide(isRevived: true);
        _price.Pay("revive");
    }

    private void OnClickRestart() => Decide(isRevived: false);

    private void Decide(bool isRevived)
    {
        DisableButtons();
        AnswerAndStay(isRevived);
    }

    private void DisableButtons()
    {
        _restart.Interactable = _reviveGem.Interactable = false;
        _reviveAd.Lock();
        StopAllRoutines();
    }
}
