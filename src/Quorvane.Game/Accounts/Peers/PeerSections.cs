using System.Text.Json;
using static Quorvane.Game.Accounts.Saves.AccountSave;
using static Quorvane.Game.Accounts.Saves.AccountSaveCharacter;
using static Quorvane.Game.Accounts.Saves.AccountSaveGame;
using static Quorvane.Game.Accounts.Saves.AccountSaveSoul;
using static Quorvane.Game.Accounts.Saves.AccountSaveTower;
using static Quorvane.Game.Accounts.Saves.AccountSaveUpgrade;

namespace Quorvane.Game.Accounts.Peers;

/// <summary>
/// The five sections from which another player's hero is built. Anyone can store anything under these keys, so
/// nothing in them is believed before it has been checked.
/// </summary>
public record struct PeerSections(
    GameSaveData Game, TowerSaveData Tower, SoulSaveData Soul, UpgradeSaveData Upgrade, CharacterSaveData Character)
{
    /// <summary>Far beyond what the odds allow, and small enough for the sums that use it.</summary>
    private const int MaxTranscend = 1000;

    public static string[] Keys { get; } =
    [
        nameof(SaveKey.Game), nameof(SaveKey.Tower), nameof(SaveKey.Soul), nameof(SaveKey.Upgrade),
        nameof(SaveKey.Character),
    ];

    private readonly bool IsUsable =>
        Game.IsValidData && Soul.IsValidData && Upgrade.IsValidData && Character.IsValidData
        && Game.Game.Level >= 1
        && IsPossible(Game.Game.EquipWeapon)
        && AreLevels(Soul.Soul, soul => soul.WeaponGroup, soul => soul.Level)
        && AreLevels(Upgrade.Upgrade, upgrade => upgrade.UpgradeID, upgrade => upgrade.Level);

    /// <summary>Null when the data is malformed, or is nothing that this game could have saved.</summary>
    public static PeerSections? Read(IReadOnlyDictionary<string, string> data)
    {
        try
        {
            var sections = new PeerSections(
                Parse(nameof(SaveKey.Game), GameSaveData.FromJson),
                Parse(nameof(SaveKey.Tower), TowerSaveData.FromJson),
                Parse(nameof(SaveKey.Soul), SoulSaveData.FromJson),
                Parse(nameof(SaveKey.Upgrade), UpgradeSaveData.FromJson),
                Parse(nameof(SaveKey.Character), CharacterSaveData.FromJson).OrNewPlayer());
            return sections.IsUsable ? sections : null;
        }
        catch (JsonException)
        {
            return null;
        }

        T Parse<T>(string key, Func<string, T> fromJson)
            where T : struct => data.GetValueOrDefault(key) is { Length: > 0 } json ? fromJson(json) : default;
    }

    private static bool IsPossible(AccountSaveSeed.SeedWeaponData weapon) =>
        weapon is { SeedLevel: >= 1, Transcend: >= 0 and <= MaxTranscend }
        && AreLevels(weapon.Skills, skill => skill.SkillID, skill => skill.SkillLevel)
        && (weapon.Skills ?? []).All(skill =>
            TableManager.Instance.GetTable<SkillTable>(skill.SkillID) is { Type: SkillTable.SkillType.Additional } row
            && skill.SkillLevel >= 1
            && skill.SkillLevel <= row.MaxLevel);

    /// <summary>Whether no level is negative and nothing is listed twice.</summary>
    private static bool AreLevels<T>(List<T>? entries, Func<T, int> id, Func<T, int> level) =>
        entries is null || entries.Where(entry => level(entry) >= 0).DistinctBy(id).Count() == entries.Count;
}
