/*
 * Supplies the storm effect and a single freeze to FieldStrikeSkill, which deals the blow after
 * its delay and then adds the survivors to that freeze.
 */
namespace Quorvane.Game.Skills.Books;

/// <summary>A snowstorm strikes every foe and freezes the survivors.</summary>
public sealed class SkillBlizzard : FieldStrikeSkill
{
    private float FreezeTime => GetParameter(1);

    protected override void Show(BattleObject caster)
    {
        var camera = CameraController.Instance.Camera;
        var storm = EffectManager.Instance.PlayEffect(EffectId.Blizzard);
        storm?.GetAddon<EffectTracking>()?.SetTracking(camera.Transform);
        storm?.GetAddon<EffectFitViewport>()?.SetCamera(camera);
    }

    protected override CrowdControl? StartHold(Vector3 origin) => CrowdControlManager.Instance.Freeze(FreezeTime);

    /// <summary>
    /// Asked after the damage is dealt: a foe that is already frozen is still struck, but is not
    /// added to the new freeze.
    /// </summary>
    protected override bool CanHold(Unit survivor) => !survivor.IsFreeze();
}
