/*
 * Turns the amounts of a reward into tiles and displays them. OpenReward works out the king's
 * share, lets Prizes drop what is zero, sizes the grid, fills the bonus card and announces the
 * notice last, when its content is complete.
 */
namespace Quorvane.Game.UI;

/// <summary>Shows what the player has just been given. It credits nothing itself.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupReward : UINotice<UIPopupReward>
{
    private const string GemIcon = "UI_GemIcon";

    protected override float CloseTime => 1.9f;

    /// <summary>Give the amounts before any bonus. With nothing to show it closes.</summary>
    public void OpenReward(
        int gem = 0,
        int blazeStone = 0,
        int gold = 0,
        int soulStone = 0,
        int weaponTicket = 0,
        int infinityTicket = 0,
        int pvpTicket = 0,
        bool skillSlot = false)
    {
        var hasKing = AccountManager.Instance.AccountSaveCharacter.HasCharacter(CharacterTable.Type.King);
        // Half the gems, rounded down: 25 gems give 12, and a single gem gives 0, which Prizes
        // then leaves out.
        var kingGem = hasKing ? gem / 2 : 0;
        var prizes = Prizes(
            (GemIcon, gem), (GemIcon, kingGem), ("UI_FlameIcon", blazeStone), ("UI_CoinIcon", gold),
            ("UI_SoulStone", soulStone), ("UI_Tickets01", weaponTicket), ("UI_Tickets02", infinityTicket),
            ("UI_Tickets03", pvpTicket));
        if (skillSlot)
        {
            // This tile carries words instead of a number, which is why skillSlot also asks
            // FitGrid for wider cells.
            prizes.Add(new Tile("UI_Quest_Slot", Localization.Instance.GetData("SkillSlotUp")));
        }

        if (prizes.Count == 0)
        {
            ClosePopup(false);
            return;
        }

        _items.Show(prizes, SetData);
        FitGrid(prizes.Count, skillSlot);
        UpdateCatStone(gem, kingGem);
        Announce();
    }

    /// <summary>
    /// Keeps the order of the arguments, so that order is the one on screen.
    /// </summary>
    private static List<Tile> Prizes(params (string Icon, int Amount)[] amounts) =>
        [.. amounts.Where(each => each.Amount > 0).Select(each => new Tile(each.Icon, $"{each.Amount}"))];

    private static void SetData(UIPopupRewardItem item, Tile tile) => item.SetData(tile.Icon, tile.Text);

    // The cat stone doubles the gems, and so the king's share of them too.
    private void UpdateCatStone(int gem, int kingGem)
    {
        var isDoubled = AccountManager.Instance.AccountSaveUpgrade.HasCatStone(CatStoneTable.CatStoneType.Gem);
        // Repeats the gem tiles on the bonus card. With the king, 100 gems show as 100 and 50 in
        // the grid and again on the card, 300 in all.
        _catStoneItems.Show(isDoubled ? Prizes((GemIcon, gem), (GemIcon, kingGem)) : [], SetData);
        // The card hides both without the cat stone and when the reward holds no gems.
        _catStoneRoot.SceneObject.SetActive(_catStoneItems.Count > 0);
    }

    private readonly record struct Tile(string Icon, string Text);
}
