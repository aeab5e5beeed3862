/*
 * Turns gains and uses of four currencies into reports, through one CurrencyEvents each, which
 * pairs a reported name with a function that reads that balance from a wallet. The public methods
 * only pick the right object and pass their arguments on unchanged. UpdateCachData supplies the
 * figures from LargeRewards that the amounts are measured against.
 */
namespace Quorvane.Game.Accounts;

// The events of the wallet, which calls them once a balance has changed. Small amounts are not reported.
public sealed partial class Account
{
    private readonly CurrencyEvents _gemEvents = new("gem", wallet => wallet.Gem);
    private readonly CurrencyEvents _blazeStoneEvents = new("blazestone", wallet => wallet.BlazeStone);
    private readonly CurrencyEvents _soulStoneEvents = new("soulstone", wallet => wallet.SoulStone);
    private readonly CurrencyEvents _goldEvents = new("gold", wallet => wallet.Gold);

    /// <summary>
    /// StartNetwork reaches this through AccountManager.UpdateCachData, once the title data has
    /// loaded and before the save does, so the figures are in place by the time saved data arrives.
    /// </summary>
    public void UpdateCachData()
    {
        _gemEvents.MeasureAgainst(LargeRewards.Gem());
        _blazeStoneEvents.MeasureAgainst(LargeRewards.BlazeStone());
        _soulStoneEvents.MeasureAgainst(LargeRewards.SoulStone());
        _goldEvents.MeasureAgainst(LargeRewards.Gold());
    }

    public void PlayEventPlayerGemGain(string? reason, long amount) => _gemEvents.Gain(reason, amount);

    public void PlayEventPlayerGemUse(string? reason, int amount, int id, int level) =>
        _gemEvents.Use(reason, amount, id, level);

    public void PlayEventPlayerBlazeStoneGain(string? reason, long amount) => _blazeStoneEvents.Gain(reason, amount);

    public void PlayEventPlayerBlazeStoneUse(string? reason, int amount, int id, int level) =>
        _blazeStoneEvents.Use(reason, amount, id, level);

    public void PlayEventPlayerSoulStoneGain(string? reason, long amount) => _soulStoneEvents.Gain(reason, amount);

    public void PlayEventPlayerSoulStoneUse(string? reason, int amount, int id, int level) =>
        _soulStoneEvents.Use(reason, amount, id, level);

    public void PlayEventPlayerGoldGain(string? reason, long amount) => _goldEvents.Gain(reason, amount);

    public void PlayEventPlayerGoldUse(string? reason, int amount, int id, int level) =>
        _goldEvents.Use(reason, amount, id, level);
}
