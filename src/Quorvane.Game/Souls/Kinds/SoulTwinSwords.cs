/*
 * Shows the figure, waits, and then plays a second effect where the figure appeared; on this path
 * only that cut is listened to for hits.
 */
namespace Quorvane.Game.Souls.Kinds;

/// <summary>The mantis, which crouches and then cuts to pieces the place where its prey stood.</summary>
public sealed class SoulTwinSwords() : AmbushSoul(EffectId.SoulTwinSwords, activeTime: 2.5f)
{
    public const float AttackTime = 1.33f;

    private Effect? _attackEffect;

    protected override void OnSkillActive() => StartCoroutine(Strike(AppearBesidePrey()));

    protected override void OnSkillDeactive()
    {
        base.OnSkillDeactive();
        _attackEffect?.TurnOffEffect();
        _attackEffect = null;
        // Without this, a soul sent away before AttackTime has passed would still play its cut
        // afterwards.
        StopAllCoroutines();
    }

    private IEnumerator Strike(Vector3 place)
    {
        yield return WaitSecondPool.Get(AttackTime);
        _attackEffect = EffectManager.Instance.PlayEffect(EffectId.SoulTwinSwordsCut, place);
        Listen(_attackEffect);
    }
}
