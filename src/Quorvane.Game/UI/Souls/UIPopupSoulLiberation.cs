namespace Quorvane.Game.UI;

/// <summary>The soul box is opened, and a soul or a heap of currency comes out.</summary>
[PrefabPath(Folder)]
public sealed class UIPopupSoulLiberation : UIShow<UIPopupSoulLiberation>
{
    private const string Folder = "UIPopup/SoulLiberation";

    private const float CurrencyTime = SoulBoxScript.OpensAt + 0.5f;

    /// <summary>The path of the template that shows a prize: a weapon group, "Ember" or "Gold".</summary>
    public static string TemplateOf(object prize) => $"{Folder}/{nameof(UIPopupSoulLiberation)}{prize}";

    public void OpenSoul(int weaponGroup) =>
        Play(Load(weaponGroup), SoulBoxScript.SoulSeconds, () => CloseSoul(weaponGroup));

    /// <summary>The prize is credited as the show ends.</summary>
    public void OpenCurrency(int blazeStone, int gold)
    {
        var film = Load(blazeStone > 0 ? "Ember" : "Gold");
        Play(film, SoulBoxScript.CurrencySeconds, () => CloseCurrency(blazeStone, gold));
        this.InvokeRealTime(CurrencyTime, () => GainCurrency(blazeStone, gold));
    }

    private static SceneObject Load(object prize) => TemplateRegistry.Build(TemplateOf(prize));

    private static void CloseSoul(int weaponGroup)
    {
        if (AccountManager.Instance.AccountSaveSoul.GetSoulLevel(weaponGroup) > 1)
        {
            UIPopupSoulNoti.Instance.OpenSoul([weaponGroup]);
        }
    }

    private static void GainCurrency(int blazeStone, int gold) =>
        UIPopupReward.Instance.OpenReward(blazeStone: blazeStone, gold: gold);

    private static void CloseCurrency(int blazeStone, int gold)
    {
        var wallet = AccountManager.Instance.AccountSaveGame;
        if (blazeStone == 0)
        {
            wallet.AddGold(gold, UIPopupSoulItemBox.Reason);
            return;
        }

        wallet.AddBlazeStone(blazeStone, UIPopupSoulItemBox.Reason);
        EffectManager.Instance.PlayEffect(EffectId.BonusBlazeStoneAtButton, UIGameWorld.Instance.SmithButtonPosition);
    }
}
