/*
 * Keeps the levels of permanent upgrades and the end times of timed cat stone effects, and saves
 * and loads both. Upgrades are stored by id, though most callers ask by UpgradeType, which is
 * resolved to an id through the tables. Cat stones are stored by type, one for each, so another
 * stone of a running type lengthens the effect instead of standing beside it. Ended effects are
 * not removed; the queries skip them by comparing their end with the server time.
 */
using static Quorvane.Game.Data.Rows.CatStoneTable;
using static Quorvane.Game.Data.Rows.UpgradeTable;

namespace Quorvane.Game.Accounts.Saves;

/// <summary>The section with the permanent upgrades and the timed effects of cat stones.</summary>
public sealed class AccountSaveUpgrade() : AccountSaveData(AccountSave.SaveKey.Upgrade)
{
    private readonly Dictionary<int, EncryptInt> _upgradeLevel = [];
    private readonly Dictionary<CatStoneType, CatStoneData> _catStones = [];

    public int GetUpgradeLevel(int upgradeID) => _upgradeLevel.GetValueOrDefault(upgradeID).Value;

    /// <summary>
    /// The type is turned into its row's id first, because levels are stored by id alone.
    /// </summary>
    public int GetUpgradeLevel(UpgradeType type) => GetUpgradeLevel(Tables.GetUpgradeTable(type).ID);

    /// <summary>
    /// Uses at least rather than equal, so a level above a maximum that has since been lowered
    /// still counts as full.
    /// </summary>
    public bool IsMaxUpgradeLevel(UpgradeType type) =>
        GetUpgradeLevel(type) >= Tables.GetUpgradeTable(type).MaxLevel.Value;

    /// <summary>In percent.</summary>
    public float GetUpgradeValue(UpgradeType type) => Tables.GetUpgradeTable(type).Value.Value * GetUpgradeLevel(type);

    public void SetUpgradeLevel(int upgradeID, int level)
    {
        // CutTo shortens the parameter itself, so the next line stores the capped level.
        level.CutTo(Tables.RequireTable<UpgradeTable>(upgradeID).MaxLevel.Value);
        _upgradeLevel[upgradeID] = new EncryptInt(level);
        MarkChanged();
    }

    public bool HasCatStone(CatStoneType type) => _catStones.TryGetValue(type, out var stone) && stone.HasRemaining;

    /// <summary>
    /// Evaluated lazily, so whether a stone has time left is decided while the result is read, not
    /// when this is called.
    /// </summary>
    public IEnumerable<CatStoneData> GetHasCatStones() => _catStones.Values.Where(stone => stone.HasRemaining);

    /// <summary>Starts a timed effect, or extends the running one of its type.</summary>
    public void AddCatStone(CatStoneTable row)
    {
        // Stones of other types have no duration to store, so nothing is changed or marked for
        // them.
        if (!row.IsBuffType)
        {
            return;
        }

        // Counts from the later of the running effect's end and now. At 12:00, a 60-minute stone
        // extends an effect ending at 12:30 to 13:30, while one that ended at 11:00 starts afresh
        // and runs to 13:00. A type not yet held gives an end of 0, so now is used.
        var start = Math.Max(_catStones.GetValueOrDefault(row.Type).OwnTick, Now.Ticks);
        // The parameter is in minutes. The new stone's id replaces the old one, even when it only
        // extends the effect.
        _catStones[row.Type] = new CatStoneData(row.ID, start + (row.Parameter.Value * TimeSpan.TicksPerMinute));
        MarkChanged();
        if (UIGameWorld.HasInstance)
        {
            UIGameWorld.Instance.UpdateCatStone();
        }
    }

    public override string GenerateSaveDataJson() => Json.Write(GenerateSaveData());

    public UpgradeSaveData GenerateSaveData() => new()
    {
        Upgrade = [.. _upgradeLevel.Select(upgrade => new UpgradeData(upgrade.Key, upgrade.Value.Value))],
        CatStone = [.. _catStones.Values],
    };

    public override void ApplySaveData(string json)
    {
        var record = UpgradeSaveData.FromJson(json);
        _upgradeLevel.Clear();
        foreach (var upgrade in record.Upgrade.Entries())
        {
            _upgradeLevel[upgrade.UpgradeID] = new EncryptInt(upgrade.Level);
        }

        _catStones.Clear();
        foreach (var stone in record.CatStone.Entries())
        {
            // A stored stone carries its id but not its type, so one without a table row cannot be
            // placed and is left out. If two share a type, the later one wins.
            if (Tables.GetTable<CatStoneTable>(stone.CatStoneID) is { } row)
            {
                _catStones[row.Type] = stone;
            }
        }
    }

    public struct UpgradeSaveData
    {
        public int Version;
        public List<UpgradeData>? Upgrade;
        public List<CatStoneData>? CatStone;

        /// <summary>
        /// Stricter than loading, as a single unknown id makes the whole record invalid; missing
        /// lists are fine.
        /// </summary>
        public readonly bool IsValidData =>
            (Upgrade ?? []).All(upgrade => Tables.GetTable<UpgradeTable>(upgrade.UpgradeID) is not null)
            && (CatStone ?? []).All(stone => Tables.GetTable<CatStoneTable>(stone.CatStoneID) is not null);

        public static UpgradeSaveData FromJson(string json)
        {
            var record = Json.Read<UpgradeSaveData>(json);
            foreach (ref var upgrade in record.Upgrade.Entries())
            {
                // An upgrade without a table row has no known maximum, so its level is kept as
                // stored.
                upgrade.Level.CutTo(Tables.GetTable<UpgradeTable>(upgrade.UpgradeID)?.MaxLevel.Value ?? int.MaxValue);
            }

            return record;
        }
    }

    public struct UpgradeData(int upgradeID, int level)
    {
        public int UpgradeID = upgradeID;
        public int Level = level;
    }

    /// <summary>A timed effect and the moment at which it ends.</summary>
    public struct CatStoneData(int catStoneID, long ownTick)
    {
        public int CatStoneID = catStoneID;
        public long OwnTick = ownTick;

        /// <summary>
        /// Worked out anew at each read, so it shrinks without any update call.
        /// </summary>
        public readonly TimeSpan RemainOwnTime => Accounts.ServerTime.Until(OwnTick);

        public readonly bool HasRemaining => RemainOwnTime > TimeSpan.Zero;
    }
}
