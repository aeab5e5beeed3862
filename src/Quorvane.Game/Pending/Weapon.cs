/*
 * Ties a weapon to its owner, table row and level, and turns trigger contacts into attacks.
 * OnCreate must come first, because the power needs the row and a hit needs the owner; Initialize
 * then copies the level from the save data. PendingSword registers the template that gives the
 * weapon its body, sprite and trigger box.
 */
namespace Quorvane.Game.Weapons;

public class Weapon : Component, ITriggerListener
{
    private Player _owner = null!;
    public WeaponTable WeaponTable { get; private set; } = null!;
    public List<AccountSaveSeed.SeedSkill> SeedSkills { get; } = [];
    public EncryptInt AttackPower => new(GetAPForUI());
    public EncryptInt Level { get; private set; }
    public EncryptInt Transcend { get; }
    public bool IsEquipped { get; private set; }
    public virtual int WeaponCount => 1;
    public void OnCreate(Player owner, WeaponTable row) => (_owner, WeaponTable) = (owner, row);
    public void Initialize(AccountSaveSeed.SeedWeaponData data) => Level = new(data.SeedLevel);
    /// <summary>
    /// Level times the coefficient of the weapon's grade: level 3 with a coefficient of 10 gives
    /// 30. AttackPower calls this on each read, so it follows Level without a refresh.
    /// </summary>
    public int GetAPForUI() => Level.Value * TableManager.Instance.GetWeaponAPCoefficientByGrade(WeaponTable.Grade);
    public void Equip() => IsEquipped = true;
    public void UnEquip() => IsEquipped = false;
    public void OnUpdate() { }
    public void OnWarp() { }
    public void PlayerDie() => SceneObject.SetActive(false);
    public void PlayerRevive() => SceneObject.SetActive(true);
    public void PlayerStageOut(bool isStageOut) => SceneObject.SetActive(!isStageOut);
    public void PreTakeDamageBuff(BattleObject? attacker, BattleObject victim, ref int damage, Skill? skill) { }
    /// <summary>
    /// A collider without a body passes null as the target, so Attack has to cope with that.
    /// </summary>
    public void OnTriggerEnter(Collider other) => CombatManager.Instance.Attack(_owner, other.Body?.SceneObject.Get<Monster>());
    public AccountSaveSeed.SeedSkill AddAdditionalSkill(int skillID) => default;
}

public sealed class PendingSword : ITemplateSet
{
    public void Register() => TemplateRegistry.Register("Weapon/Sword", root =>
    {
        root.Layer = LayerName.Weapon.Index();
        root.Add<Weapon>();
        // The mask names the monster layer alone, the same type that OnTriggerEnter looks for.
        root.Add(new PhysicsBody { IsKinematic = true, AcceptedLayers = Define.Mask(LayerName.Monster) });
        root.AddSprite("Blade", Assets.Sprite("WeaponAtlas", "Weapon1"), DrawOrder.Weapons, new Vector3(0, 6, 0))
            .SceneObject.Add(new BoxCollider { Size = new(2, 6), IsTrigger = true });
    });
}
