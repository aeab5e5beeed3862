/*
 * Fills the weapon panel from a seed or a weapon, both of which pass through Open. SetPlayer must
 * come first, since the power figures are worked out from the player. Open keeps the item's power,
 * sets the texts, then refreshes power, skills and position in turn. UpdateAPInfo can also be
 * called alone to recount an open panel from the kept power.
 */
namespace Quorvane.Game.UI;

/// <summary>A weapon's details, and how the hero's attack power would change with it.</summary>
public sealed partial class UIGameWeapon : UIDetailsPanel
{
    private const float Percent = 0.01f;

    private Player _player = null!;
    /// <summary>
    /// The attack power of the item on show, without the hero's share or the upgrade.
    /// </summary>
    private int _showAP;

    public void SetPlayer(Player player) => _player = player;

    public void SetSeedWeapon(SeedWeapon seed) =>
        Open(seed.WeaponTable, seed.SeedSkills, seed.GetAPForUI(), seed.Level.Value, seed.Transcend.Value);

    public void SetWeapon(Weapon weapon) =>
        Open(weapon.WeaponTable, weapon.SeedSkills, weapon.GetAPForUI(), weapon.Level.Value, weapon.Transcend.Value);

    public void UpdateAPInfo()
    {
        var shown = PowerWith(_showAP);
        // Both totals are already rounded up, so the gain matches whole figures as displayed; with
        // no weapon held, the item is compared with bare hands.
        var gain = shown - PowerWith(_player.Weapon?.GetAPForUI() ?? 0);
        _ap.SetNumber(shown);
        _difference.SceneObject.SetActive(gain != 0);
        _plusAP.SetNumber(Math.Abs(gain));
        _plusAP.color = _plusArrow.Color = gain > 0 ? Palette.Green : Palette.Red;
        _plusArrow.Turned(gain > 0 ? 0 : 180);
    }

    private int PowerWith(int weaponAP)
    {
        var upgrade = AccountManager.Instance.AccountSaveUpgrade.GetUpgradeValue(UpgradeTable.UpgradeType.APRate);
        // The upgrade is a percentage on the whole sum: at 50, a basic 101 and a weapon of 50 give
        // 1.5 * 151 = 226.5, shown as 227.
        return Scalar.CeilToInt((1 + Percent * upgrade) * (_player.GetBasicAP() + weaponAP));
    }

    private void Open(WeaponTable row, List<AccountSaveSeed.SeedSkill> skills, int power, int level, int transcend)
    {
        SceneObject.SetActive(true);
        _showAP = power;
        _icon.Sprite = ResourceManager.LoadWeaponIcon(row.Group);
        _name.Text = Utility.GetWeaponTranscendText(transcend) + Localization.Instance.GetData($"Weapon{row.Group}");
        _level.Text = $"Lv.{level}";
        _grade.Text = Utility.GetWeaponGradeText(row.Grade);
        UpdateAPInfo();
        UpdateSkillInfo(row, skills);
        // Comes after the texts and skill lines, because it lays the panel out with their sizes.
        UpdatePosition();
        // Stops a delayed fade that a drag may have left running, so the panel shows at once.
        FadeIn(isImmediately: true);
    }

    private void UpdateSkillInfo(WeaponTable row, List<AccountSaveSeed.SeedSkill> skills)
    {
        var familySkill = TableManager.Instance.GetTable<SkillTable>(row.SkillID.Value);
        _familySkill.SceneObject.SetActive(familySkill is not null);
        if (familySkill is not null)
        {
            _familySkill.SetSkill(familySkill);
        }

        _abilities.Show(skills, static (line, skill) => line.SetData(skill));
        FitSkills(skills.Count);

        var openSlots = AccountManager.Instance.AccountSaveTower.GetWeaponOpenSkillSlotCount(row.Grade, row.Group);
        // The note stays while slots remain to be opened: 2 of 4 shows it, 4 of 4 hides it.
        _lockSlot.SceneObject.SetActive(openSlots < Define.GetMaxSkillSlotCount(row.Grade));
    }
}
