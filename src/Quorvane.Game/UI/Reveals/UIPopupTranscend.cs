/*
 * Runs one transcend attempt from question to outcome. OpenTranscend stores the request and draws
 * a rate, which an ad can have drawn again; trying then rolls against that rate, while cancelling
 * only reports a refusal. Either way the callback gets its answer before the popup closes, and a
 * try goes on to the result popup.
 */
namespace Quorvane.Game.UI;

/// <summary>Asks whether to risk two merged weapons of the last grade on one of a higher transcend level.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupTranscend : PopupSingleton<UIPopupTranscend>
{
    private const int Certain = 100;

    private WeaponTable _weaponTable = null!;
    private Action<int> _transcendResult = null!;
    private int _newTranscend;
    private int _soulStone;
    private int _transcendRate;

    /// <param name="transcendResult">Told one of the answers of <see cref="TranscendOffer"/>, once.</param>
    public void OpenTranscend(WeaponTable weapon, int newTranscend, Action<int> transcendResult)
    {
        (_weaponTable, _newTranscend, _transcendResult) = (weapon, newTranscend, transcendResult);
        _transcendLV.Text = Utility.GetWeaponTranscendText(newTranscend);
        _weaponName.SetKey($"Weapon{weapon.Group}");
        _weapon.Show(weapon);
        // UpdateRate is handed over as the ad's reward, so it draws a new rate for the same level;
        // the direct call after it makes the first draw.
        _adBuy.Offer(AccountManager.Instance.AccountSaveShop.TranscendAdCount, UpdateRate);
        UpdateRate();
        OpenPopup();
    }

    /// <summary>
    /// Left empty so that the back key can't close the popup without an answer to the callback.
    /// </summary>
    public override void EscapeProcess()
    {
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _transcend.Clicked += OnClickTranscend;
        _close.Clicked += OnClickClose;
    }

    private void UpdateRate()
    {
        var tables = TableManager.Instance;
        // A level beyond the table uses its last row, so the table must not be empty.
        var row = tables.GetTable<TranscendTable>(_newTranscend) ?? tables.GetTableArray<TranscendTable>()[^1];
        _soulStone = row.SoulStone.Value;
        // Kept in a field because the text, the bar and the roll must all use the same draw.
        _transcendRate = Utility.Random(row.MinRate.Value, row.MaxRate.Value);
        _desc.SetKeyFormat("TranscendDesc", _transcendRate, _soulStone);
        _odds.SceneObject.SetActiveEx();
    }

    private void OnClickTranscend()
    {
        // With a rate of 30, draws of 0 to 29 succeed.
        var isSuccess = Utility.Random(0, Certain) < _transcendRate;
        _transcendResult(isSuccess ? TranscendOffer.Succeeded : TranscendOffer.Failed);

        var accounts = AccountManager.Instance;
        if (isSuccess)
        {
            // The level outweighs the weapon in the ranking as long as IDs stay below the unit;
            // the ID only separates scores of equal level.
            var score = _newTranscend * AccountRankData.TranscendScoreUnit + _weaponTable.ID;
            accounts.Account.UpdatePlayerStatistics(AccountRankData.RankType.Transcend, score);
        }
        else
        {
            // The consolation is credited here. The result popup gets the amount only to show it,
            // so it must not be added there again.
            accounts.AccountSaveGame.AddSoulStone(_soulStone, "TranscendFail");
        }

        accounts.Account.PlayEventWeaponTranscend(_newTranscend, _transcendRate, isSuccess);
        ClosePopup(false);
        UIPopupTranscendResult.Instance.OpenResult(_weaponTable, isSuccess, _newTranscend, _soulStone);
    }

    private void OnClickClose()
    {
        _transcendResult(TranscendOffer.Declined);
        ClosePopup(false);
    }
}
