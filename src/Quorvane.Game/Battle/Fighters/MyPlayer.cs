/*
 * Supplies the hooks of Player with upgrades, characters, weapon slots and liberated weapon groups
 * from AccountManager, and saves the weapon after a change. A rebuild requested while the hero is
 * dead or off the stage is only noted in _shouldReEquipWeapon. Revive and SetStageOut then try
 * again, and it goes through once the hero is in play.
 */
namespace Quorvane.Game.Battle.Fighters;

/// <summary>The player's own hero, whose progress is the account's.</summary>
public sealed class MyPlayer : Player
{
    private const int DeathPulses = 2;
    private const float DeathPulseInterval = 0.2f;

    private bool _shouldReEquipWeapon;

    private static AccountManager Accounts => AccountManager.Instance;

    public override int GetWeaponOpenSkillSlotCount(int weaponGrade, int weaponGroup) =>
        Accounts.AccountSaveTower.GetWeaponOpenSkillSlotCount(weaponGrade, weaponGroup);

    public override bool HasCharacter(CharacterTable.Type type) => Accounts.AccountSaveCharacter.HasCharacter(type);

    /// <summary>
    /// Rebuilds and saves the weapon after its skills or slots changed, as soon as the hero is in play.
    /// </summary>
    public void ReEquipWeapon()
    {
        // A call out of play leaves the request pending, and one in play settles it, even when
        // there is no weapon to rebuild.
        _shouldReEquipWeapon = !IsInPlay;
        if (!IsInPlay || Weapon is not { } weapon)
        {
            return;
        }

        // Copied from the live weapon first, because EquipWeapon destroys that weapon before it
        // builds the new one.
        var data = new AccountSaveSeed.SeedWeaponData(
            weapon.WeaponTable.ID, weapon.Level.Value, weapon.Transcend.Value, weapon.SeedSkills);
        EquipWeapon(data);
        Accounts.AccountSaveGame.SetEquipWeapon(data);
        UIGameWorld.Instance.UpdateChangeWeapon();
    }

    public override void Die()
    {
        base.Die();
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.HeavyImpact, DeathPulses, 0, DeathPulseInterval);
    }

    public override void Revive(int hp)
    {
        base.Revive(hp);
        // Comes after the inherited call, which makes the hero alive again. If it is still off the
        // stage, the request waits for SetStageOut.
        CatchUpOnWeapon();
    }

    public override void SetStageOut(bool isStageOut)
    {
        base.SetStageOut(isStageOut);
        // Runs in both directions; on leaving the stage ReEquipWeapon finds the hero out of play
        // and merely keeps the request.
        CatchUpOnWeapon();
    }

    public override void SetTeamPVPMode() => ShowName(PlayerName.AllyColor);

    public override void SetBossRoyalMode()
    {
        base.SetBossRoyalMode();
        ShowName(Color.Hex(0xff9c2a));
        Renderer[0].SceneObject.GetInParents<SortingGroup>()?.SortingOrder = DrawOrder.HeroInCrowd;
    }

    public override Skill? AddBossRoyalSkill(int skillId)
    {
        var skill = base.AddBossRoyalSkill(skillId);
        UIGameBossRoyal.Instance.UpdatePlayerRoyalSkill();
        return skill;
    }

    protected override float GetUpgradeValue(UpgradeTable.UpgradeType type) =>
        Accounts.AccountSaveUpgrade.GetUpgradeValue(type);

    protected override IEnumerable<(int Group, int Level)> GetLiberationWeaponGroups() =>
        Accounts.AccountSaveSoul.GetLiberationWeaponGroups();

    private void CatchUpOnWeapon()
    {
        if (_shouldReEquipWeapon)
        {
            ReEquipWeapon();
        }
    }

    private void ShowName(Color color)
    {
        var label = AddPlayerName(Accounts.Account.DisplayName);
        label.SetColor(color);
        label.SetPosition(PlayerName.InFrontOfOthers);
    }
}
