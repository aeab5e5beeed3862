namespace Quorvane.Tools.Autoplay;

/// <summary>What the autoplayer sees of the game. Nothing here changes it.</summary>
public static class Sight
{
    public static AccountManager Accounts => AccountManager.Instance;

    public static AccountSaveGame Save => Accounts.AccountSaveGame;

    public static TableManager Tables => TableManager.Instance;

    public static MyPlayer Hero => UnitManager.Instance.Player!;

    public static int Level => Save.Level.Value;

    public static int WeaponGrade => Tables.RequireTable<WeaponTable>(Save.EquipWeapon.SeedID).Grade;

    /// <summary>The topmost popup that waits for the player, which a passing notice does not.</summary>
    public static UIPopupBase? Popup =>
        UIManager.Instance.GetUIs<UIPopupBase>(includeWorld: true)
            .FindLast(static popup => popup is not { AllowEscape: false, HierarchyOrder: 1 });

    /// <summary>Whether the main stage is running, with the board and the screen's buttons within reach.</summary>
    public static bool IsOnMainStage =>
        GameManager.HasInstance
        && GameManager.Instance.GameState is GameState.GamePlaying or GameState.GameStageClear
        && ApplicationManager.Instance.IsAllowInput(InputType.Game);

    public static bool IsHeroFighting => IsOnMainStage && Hero.IsInPlay;

    public static bool HasQuest(QuestTable.QuestType type) =>
        Accounts.AccountQuest is { IsComplete: false, QuestTable: { } quest } && quest.Type == type;

    public static bool HasReached(SystemTable.ValueType unlockLevel) => Level >= Tables.GetSystemValueInt(unlockLevel);
}
