/*
 * Lays ice under the owner on each update while the ability holds, and once a second freezes the
 * foes found on it.
 */
namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The frozen fish: with the ability its owner leaves ice that freezes whoever steps on it.</summary>
public sealed class WeaponFrozenFish : TimedWeapon
{
    private const float IceLifetime = 7;
    private const float FreezeTime = 2.5f;

    private readonly GroundPatches _ices = new(EffectId.IcePatch);

    protected override float Tick => 1;
    protected override bool NeedsAbility => true;

    public override void OnUpdate()
    {
        // Outside the ability check, so that ice already laid still expires after the ability is
        // lost.
        _ices.RemoveExpired();
        if (HasAbility)
        {
            _ices.Lay(Owner.Transform.Position, IceLifetime);
        }

        base.OnUpdate();
    }

    protected override void OnTick()
    {
        using var foes = _ices.FindFoes(Owner.Team);
        // Made for the first unfrozen foe and shared by the rest of this tick; foes already frozen
        // are left out.
        CCFreeze? freeze = null;
        foreach (var foe in foes.Items)
        {
            if (!foe.IsFreeze())
            {
                (freeze ??= CrowdControlManager.Instance.Freeze(FreezeTime))?.AddTarget(foe);
            }
        }
    }

    protected override void Withdraw() => _ices.Clear();
}
