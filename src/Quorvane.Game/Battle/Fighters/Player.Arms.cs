namespace Quorvane.Game.Battle.Fighters;

public abstract partial class Player
{
    // The first is the main weapon; the others are copies of it without its extra skills.
    private readonly List<Weapon> _weapons = [];
    private readonly List<Soul> _souls = [];
    private int _weaponAP;
    private int _weaponCount;

    /// <summary>The main weapon; none only until the player's data has been applied.</summary>
    public Weapon? Weapon => _weapons.Count > 0 ? _weapons[0] : null;

    public int SoulLevelSum => _souls.Sum(soul => soul.Level);

    public void EquipWeapon(AccountSaveSeed.SeedWeaponData seedData)
    {
        UnEquipWeapon();
        var weapon = AddWeapon(seedData);
        weapon.Equip();
        _weaponAP = weapon.AttackPower.Value;
        UpdateBuff();
    }

    public void UnEquipWeapon()
    {
        // Off the mount first: a skill that leaves recounts the weapons, and would equip the rest again.
        var leaving = _weapons.ToArray();
        _weapons.Clear();
        foreach (var weapon in leaving)
        {
            weapon.UnEquip();
            weapon.SceneObject.Destroy();
        }
    }

    public override void UpdateBuff()
    {
        base.UpdateBuff();
        _weaponCount = 1;
        foreach (var buff in Buffs)
        {
            _weaponCount *= buff.GetWeaponCount(this);
        }

        if (Weapon is { } main)
        {
            BasicWeaponRotateSpeed += main.WeaponTable.WeaponRotateSpeed.Value;
            _weaponCount *= main.WeaponCount;
            UpdateWeaponCount(main);
        }
    }

    public int GetSoulCount() => _souls.Count;

    public Soul? GetSoul(int soulID) => _souls.Find(soul => soul.SoulTable.ID == soulID);

    public Soul GetSoulByIndex(int index) => _souls[index];

    public void ResetSoulNextTickTime() => _souls.ForEach(static soul => soul.ResetNextTickTime());

    /// <summary>Gives the player a soul for every liberated weapon group, each at its present level.</summary>
    public void UpdateSoul()
    {
        if (UnitManager.Instance.Mode is { HasSouls: false })
        {
            return;
        }

        foreach (var (group, level) in GetLiberationWeaponGroups())
        {
            (GetSoul(group) ?? AddSoul(group)).SetLevel(level);
        }
    }

    /// <summary>May change the look of each weapon, and each copy, that comes onto the mount.</summary>
    protected virtual void Dress(Weapon weapon)
    {
    }

    private Soul AddSoul(int group)
    {
        var row = TableManager.Instance.RequireTable<SoulTable>(group);
        var soul = Soul.Create(row.ClassName);
        soul.OnCreate(this, row);
        _souls.Add(soul);
        return soul;
    }

    private Weapon AddWeapon(AccountSaveSeed.SeedWeaponData seedData)
    {
        var row = TableManager.Instance.RequireTable<WeaponTable>(seedData.SeedID);
        var weapon = TemplateRegistry.Instantiate($"Weapon/{row.Name}", Binder.WeaponBone).Require<Weapon>();
        weapon.OnCreate(this, row);
        weapon.Initialize(seedData);
        Dress(weapon);
        _weapons.Add(weapon);
        return weapon;
    }

    // Equipping adds buffs, which comes back here: the count and the list are read afresh at every turn.
    private void UpdateWeaponCount(Weapon main)
    {
        var equipped = _weapons.Count(static weapon => weapon.IsEquipped);
        if (equipped == _weaponCount)
        {
            return;
        }

        while (_weapons.Count < _weaponCount)
        {
            AddWeapon(new(main.WeaponTable.ID, main.Level.Value, main.Transcend.Value, null));
        }

        for (var i = 0; i < _weapons.Count; i++)
        {
            var weapon = _weapons[i];
            if (i >= _weaponCount)
            {
                weapon.SceneObject.SetActive(false);
                weapon.UnEquip();
                continue;
            }

            weapon.Transform.LocalAngle = 360f / _weaponCount * i;
            if (equipped < _weaponCount)
            {
                weapon.SceneObject.SetActive(false);
                weapon.SceneObject.SetActive(IsInPlay);
            }

            weapon.Equip();
        }
    }

    private void ForEachArm(Action<Weapon> onWeapon, Action<Soul> onSoul)
    {
        for (var i = 0; i < _weapons.Count; i++)
        {
            if (_weapons[i].IsEquipped)
            {
                onWeapon(_weapons[i]);
            }
        }

        _souls.ForEach(onSoul);
    }
}
