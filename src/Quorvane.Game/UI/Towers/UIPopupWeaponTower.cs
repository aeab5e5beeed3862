/*
 * Lets the player turn through the weapon groups and shows the floors of the selected one.
 * UpdateData starts at the equipped weapon's group; the arrows and a row's MoveEquipWeapon button
 * go through Turn, which plays the tweens. Both paths end in UpdateSelectWeapon, which keeps the
 * index, name, notice, icons and floor list in step. Skill slots won by claims are remembered
 * until the popup is destroyed, when the weapon is equipped again.
 */
namespace Quorvane.Game.UI;

/// <summary>The entrance of the weapon tower, with a carousel that turns to each weapon group's own floors.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupWeaponTower : TowerPopup<UIPopupWeaponTower>
{
    private const int SlideFromRight = 0;
    private const int SlideFromLeft = 1;
    /// <summary>
    /// Also what Array.Find returns for an int when nothing matches, so HasWeaponTowerReward relies
    /// on this being 0 and on no real group having that number.
    /// </summary>
    private const int NoGroup = 0;

    private int _equipWeaponGroup;
    /// <summary>
    /// Written only through GetWeaponIndex, so it stays a valid index into WeaponGroups.
    /// </summary>
    private int _selectWeaponIndex;
    private int _noticeGroup;

    /// <summary>Whether a claim has opened a skill slot, which the weapon gets when it is equipped again.</summary>
    public bool IsUpdateSlot { get; private set; }

    public int SelectWeaponGroup => WeaponGroups[_selectWeaponIndex];

    protected override TicketKind Tickets => TicketKind.Weapon;

    private static int[] WeaponGroups => TableManager.Instance.WeaponGroups;

    public override void UpdateData()
    {
        base.UpdateData();
        _equipWeaponGroup = UnitManager.Instance.Player?.Weapon?.Group ?? NoGroup;
        UpdateSelectWeapon(IndexOf(_equipWeaponGroup));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _left.Clicked += OnClickLeftWeapon;
        _right.Clicked += OnClickRightWeapon;
        // Each row takes the equipped group as it stands when this callback runs, so UpdateData
        // sets the field before it shows a track.
        UseFloors<UIPopupWeaponTowerItem>(SceneType.GameWPTower, QuestTable.QuestType.TryWeaponTower, row =>
        {
            row.EquipWeaponGroup = _equipWeaponGroup;
            row.MoveEquipWeapon.Clicked += MoveEquipWeapon;
        });
    }

    protected override void OnClaimed(TrackClaim claim)
    {
        base.OnClaimed(claim);
        // Or-ed in, so a later claim without a slot does not clear the flag.
        IsUpdateSlot |= claim.Prize.HasSkillSlot;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (!IsGameGoingOn)
        {
            return;
        }

        // One re-equip here covers however many slots were claimed while the popup was open.
        if (IsUpdateSlot)
        {
            UnitManager.Instance.Player?.ReEquipWeapon();
        }

        UIGameWorld.Instance.UpdateWeaponTowerRewardNotice();
    }

    /// <summary>The starting sword has no tower, and gets the first.</summary>
    private static int IndexOf(int group) => Math.Max(Array.IndexOf(WeaponGroups, group), 0);

    /// <summary>
    /// Wraps at both ends. C# keeps the sign in a remainder, hence the added length: with 6 groups,
    /// -1 gives -1, then 5, and 6 gives 0. WeaponGroups must not be empty, or the remainder throws.
    /// </summary>
    private static int GetWeaponIndex(int index) =>
        (index % WeaponGroups.Length + WeaponGroups.Length) % WeaponGroups.Length;

    private void OnClickLeftWeapon() => Turn(_selectWeaponIndex - 1, SlideFromLeft);

    /// <summary>Skips ahead to a group with unclaimed prizes, if there is one.</summary>
    private void OnClickRightWeapon() =>
        Turn(_noticeGroup == NoGroup ? _selectWeaponIndex + 1 : IndexOf(_noticeGroup), SlideFromRight);

    private void MoveEquipWeapon() => Turn(IndexOf(_equipWeaponGroup), SlideFromRight);

    private void Turn(int index, int slide)
    {
        _slides.PlayByID(slide);
        _doBounce.Restart();
        UpdateSelectWeapon(index);
    }

    /// <summary>
    /// The index has to be stored first: the name, the notice search, which skips the selected
    /// group, and the new track all read it through SelectWeaponGroup.
    /// </summary>
    private void UpdateSelectWeapon(int index)
    {
        _selectWeaponIndex = GetWeaponIndex(index);
        _weaponName.SetKey($"Weapon{SelectWeaponGroup}");
        _noticeGroup = HasWeaponTowerReward();
        _notice.SceneObject.SetActive(_noticeGroup != NoGroup);
        UpdateWeaponIcons();
        Floors.Show(new WeaponTowerTrack(SelectWeaponGroup));
    }

    /// <summary>The first other group with unclaimed prizes, or <see cref="NoGroup"/>.</summary>
    private int HasWeaponTowerReward() =>
        Array.Find(WeaponGroups, group => group != SelectWeaponGroup && new WeaponTowerTrack(group).HasUnclaimed);

    private void UpdateWeaponIcons()
    {
        for (var i = 0; i < _weaponImage.Length; i++)
        {
            // With 6 groups and index 0 selected, the five icons show indices 4, 5, 0, 1 and 2.
            // With fewer than five groups some appear twice.
            var group = WeaponGroups[GetWeaponIndex(_selectWeaponIndex + i - Middle)];
            _weaponImage[i].Sprite = ResourceManager.LoadWeaponIcon(group);
        }
    }
}
