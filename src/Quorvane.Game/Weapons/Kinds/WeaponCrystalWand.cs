namespace Quorvane.Game.Weapons.Kinds;

/// <summary>Calls crystals down around its owner; with the ability they come in three sizes.</summary>
public sealed class WeaponCrystalWand(Transform muzzlePoint) : TimedWeapon
{
    /// <summary>The seconds that a crystal takes to land.</summary>
    public const float StrikeDelay = 0.25f;

    private const float Reach = 10;

    private readonly FoeSearch _search = new();

    /// <summary>Each size of crystal with the radius that it strikes. The first needs no ability.</summary>
    public static IReadOnlyList<(EffectId Effect, float Distance)> Crystals { get; } =
        [(EffectId.SmallCrystal, 2), (EffectId.LargeCrystal, 4), (EffectId.GiantCrystal, 6)];

    protected override float Tick => WeaponTable.Parameters[0];
    private float APRate => WeaponTable.Parameters[1];

    protected override void OnTick()
    {
        var (effect, distance) = Crystals[HasAbility ? Chance.Range(0, Crystals.Count) : 0];
        var point = Owner.Transform.Position.IgnoreZ()
            + Chance.InsideUnitCircle.ToVector3() * (Owner.GetRadius() + Reach);
        EffectManager.Instance.PlayEffect(effect, point);
        EffectManager.Instance.PlayEffect(EffectId.WandCast, muzzlePoint.Position)
            ?.GetAddon<EffectTracking>()?.SetTracking(muzzlePoint);
        StartRoutine(DelayAttack(point, distance));
    }

    protected override void Withdraw() => StopAllRoutines();

    private IEnumerator DelayAttack(Vector3 point, float distance)
    {
        yield return WaitSecondPool.Get(StrikeDelay);
        using var foes = _search.Near(Owner.Team, point, distance);
        foreach (var foe in foes.Items)
        {
            Owner.Strike(foe, APRate);
        }
    }
}
