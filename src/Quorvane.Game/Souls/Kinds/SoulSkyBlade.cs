/*
 * Aims the figure's rotator at one enemy when the soul shows up by itself, and lets go when that
 * enemy dies or the soul leaves.
 */
namespace Quorvane.Game.Souls.Kinds;

/// <summary>The ram, which keeps a beam of light on one foe for as long as that foe lives.</summary>
public sealed class SoulSkyBlade() : Soul(EffectId.SoulSkyBlade, activeTime: 5.3f)
{
    private Unit? _target;
    private ArtLookAtRotator? _rotator;

    public override void OnUpdate()
    {
        base.OnUpdate();
        // A null target does not match, so nothing happens here when no foe is aimed at, as when
        // the base call has just deactivated the soul.
        if (_target is { IsAlive: false })
        {
            StopAiming();
        }
    }

    protected override void OnSkillActive()
    {
        base.OnSkillActive();
        if (UnitManager.Instance.GetEnemys(Owner.Team) is [var target, ..])
        {
            _target = target;
            _rotator = SoulEffect?.SceneObject.GetInChildren<ArtLookAtRotator>(includeInactive: true);
            _rotator?.followTarget = target.Collider.Transform;
        }
    }

    protected override void OnSkillDeactive()
    {
        base.OnSkillDeactive();
        StopAiming();
    }

    private void StopAiming()
    {
        _rotator?.followTarget = null;
        (_target, _rotator) = (null, null);
    }
}
