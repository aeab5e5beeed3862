/*
 * Changes the player's balances and passes the news on. The add and use methods end in
 * ChangeStock, which works out the new balance, stores it and marks the section for saving. Gems,
 * gold and soul stones get there through a method of their own that also refreshes the game's
 * screen if it exists. The event for the account comes last and carries the amount after any
 * boost.
 */
namespace Quorvane.Game.Accounts.Saves;

// The four currencies. A spend never refuses: whoever calls has checked the price.
public sealed partial class AccountSaveGame
{
    private EncryptInt _gem;
    private EncryptInt _gold;
    private EncryptInt _blazeStone;
    private EncryptInt _soulStone;
    /// <summary>
    /// Stays 0 until UpdateCachData has read the tables, and a blaze stone change made before that
    /// would be given 0 as its cap.
    /// </summary>
    private int _maxBlazeStoneCount;

    public EncryptInt Gem => _gem;

    public EncryptInt Gold => _gold;

    public EncryptInt BlazeStone => _blazeStone;

    public EncryptInt SoulStone => _soulStone;

    private static Account Account => Accounts.Account;

    /// <summary>The gem cat stone doubles the amount, and owning the king adds half again.</summary>
    public void AddGem(int amount, string? reason = null)
    {
        // Leaving here keeps the save flags, the screen and the event untouched.
        if (amount <= 0)
        {
            return;
        }

        long boosted = HasCatStone(CatStoneTable.CatStoneType.Gem) ? 2L * amount : amount;
        // The half is taken from the amount already doubled and rounds down: 5 gems become 7 with
        // the king alone, 10 with the cat stone alone and 15 with both.
        boosted += Accounts.AccountSaveCharacter.HasCharacter(CharacterTable.Type.King) ? boosted / 2 : 0;
        ChangeGem(boosted);
        Account.PlayEventPlayerGemGain(reason, boosted);
    }

    /// <summary>
    /// The reason, id and level go only to the event; the balance depends on the amount alone.
    /// </summary>
    public void UseGem(int amount, string? reason = null, int id = 0, int level = 0)
    {
        if (amount > 0)
        {
            ChangeGem(-amount);
            Account.PlayEventPlayerGemUse(reason, amount, id, level);
        }
    }

    public void AddGold(int amount, string? reason = null)
    {
        if (amount > 0)
        {
            ChangeGold(amount);
            Account.PlayEventPlayerGoldGain(reason, amount);
        }
    }

    public void UseGold(int amount, string? reason = null, int id = 0, int level = 0)
    {
        if (amount > 0)
        {
            ChangeGold(-amount);
            Account.PlayEventPlayerGoldUse(reason, amount, id, level);
        }
    }

    /// <summary>The cat stone doubles only the stones of the board, which come without a reason.</summary>
    public void AddBlazeStone(int amount, string? reason = null)
    {
        // Three stones count as 6 without a reason and as 3 with one. The doubling comes before
        // the cap is applied.
        var boosted = reason is null && HasCatStone(CatStoneTable.CatStoneType.BlazeStone) ? 2L * amount : amount;
        ChangeStock(ref _blazeStone, boosted, _maxBlazeStoneCount);
        Account.PlayEventPlayerBlazeStoneGain(reason, boosted);
    }

    public void UseBlazeStone(int amount, string? reason = null, int id = 0, int level = 0)
    {
        // Widened before it is negated, because no test here excludes the smallest int, whose
        // negation does not fit an int.
        ChangeStock(ref _blazeStone, -(long)amount, _maxBlazeStoneCount);
        Account.PlayEventPlayerBlazeStoneUse(reason, amount, id, level);
    }

    public void AddSoulStone(int amount, string? reason = null)
    {
        ChangeSoulStone(amount);
        Account.PlayEventPlayerSoulStoneGain(reason, amount);
    }

    public void UseSoulStone(int amount, string? reason = null, int id = 0, int level = 0)
    {
        ChangeSoulStone(-(long)amount);
        Account.PlayEventPlayerSoulStoneUse(reason, amount, id, level);
    }

    private static bool HasCatStone(CatStoneTable.CatStoneType type) => Accounts.AccountSaveUpgrade.HasCatStone(type);

    private void ChangeGem(long amount)
    {
        ChangeStock(ref _gem, amount);
        // The boss royal screen is refreshed only when there is no world screen. With neither, the
        // balance still changes.
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdateGem(true);
        }
        else if (UIGameBossRoyal.HasInstance)
        {
            UIGameBossRoyal.Instance.UpdateGem(true);
        }
    }

    private void ChangeGold(long amount)
    {
        ChangeStock(ref _gold, amount);
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdateGold(true);
        }
    }

    private void ChangeSoulStone(long amount)
    {
        ChangeStock(ref _soulStone, amount);
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdateSoulUpgradeNoti();
        }
    }

    /// <summary>
    /// Without a cap argument the limit is the int range; only the blaze stones pass one from the
    /// tables.
    /// </summary>
    private void ChangeStock(ref EncryptInt stock, long amount, int cap = int.MaxValue) =>
        Change(ref stock, Stock.Add(stock.Value, amount, cap));
}
