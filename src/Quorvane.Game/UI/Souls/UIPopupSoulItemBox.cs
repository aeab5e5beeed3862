/*
 * Spends a fixed price in soul stones on one random draw. SetItem refreshes the count and price
 * and enables the button only when the stones suffice. A click rolls against SoulBoxRate and leads
 * either to a soul's next level or to currency. Each outcome takes the stones itself and then
 * opens UIPopupSoulLiberation, and the owning popup closes last.
 */
namespace Quorvane.Game.UI;

/// <summary>The head of the soul list: a box that turns soul stones into a soul's level or currency.</summary>
public sealed partial class UIPopupSoulItemBox : UIView, IListItem
{
    /// <summary>The reason sent with everything that the box takes and gives.</summary>
    public const string Reason = "soulBox";

    private const float BlazeStoneChance = 0.5f;

    private UIPopupSoul _popup = null!;

    private static TableManager Tables => TableManager.Instance;

    private static AccountSaveGame Wallet => AccountManager.Instance.AccountSaveGame;

    /// <summary>
    /// Call this once per box: a second call would subscribe the handler again, and one click would
    /// then draw twice.
    /// </summary>
    public void SetData(UIPopupSoul popup)
    {
        _popup = popup;
        _open.Clicked += OnClickOpen;
    }

    public void SetItem(int index)
    {
        _soulStone.SetNumber(Wallet.SoulStone.Value);
        _cost.SetNumber(Tables.SoulBoxCost);
        _open.Interactable = Wallet.SoulStone.Value >= Tables.SoulBoxCost;
    }

    private static void OpenResultSoul()
    {
        var souls = AccountManager.Instance.AccountSaveSoul;
        var candidates = Array.FindAll(Tables.WeaponGroups, group => souls.GetSoulLevel(group) < Tables.MaxSoulLevel);
        // Every soul is at its maximum. Nothing has been spent yet, so the currency path still
        // charges only once.
        if (candidates.Length == 0)
        {
            OpenResultCurrency();
            return;
        }

        var chosen = candidates.RandomPick();
        var level = souls.GetSoulLevel(chosen) + 1;
        Wallet.UseSoulStone(Tables.SoulBoxCost, Reason, chosen, level);
        souls.SetSoulLevel(chosen, level);
        UnitManager.Instance.Player?.UpdateSoul();
        UIPopupSoulLiberation.Instance.OpenSoul(chosen);
    }

    private static void OpenResultCurrency()
    {
        Wallet.UseSoulStone(Tables.SoulBoxCost, Reason);
        // One of the two amounts is always 0, and OpenCurrency picks the template by whether
        // blazeStone is above 0.
        var (blazeStone, gold) = Utility.RandomValue < BlazeStoneChance
            ? (Roll(SystemTable.ValueType.SoulBoxBlazeStoneMin, SystemTable.ValueType.SoulBoxBlazeStoneMax), 0)
            : (0, Roll(SystemTable.ValueType.SoulBoxGoldMin, SystemTable.ValueType.SoulBoxGoldMax));
        UIPopupSoulLiberation.Instance.OpenCurrency(blazeStone, gold);
    }

    private static int Roll(SystemTable.ValueType least, SystemTable.ValueType most) =>
        Utility.Random(Tables.GetSystemValueInt(least), Tables.GetSystemValueInt(most) + 1);

    private void OnClickOpen()
    {
        // A rate of 30 gives a soul on rolls of 0 to 29.
        if (Utility.Random(0, 100) < Tables.GetSystemValueInt(SystemTable.ValueType.SoulBoxRate))
        {
            OpenResultSoul();
        }
        else
        {
            OpenResultCurrency();
        }

        _popup.ClosePopup(false);
    }
}
