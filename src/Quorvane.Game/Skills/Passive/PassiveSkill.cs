namespace Quorvane.Game.Skills.Passive;

/// <summary>A bonus that holds while the weapon is equipped, and shows while the player is in the fight.</summary>
public abstract class PassiveSkill : SkillWeapon
{
    public override bool IsTargetUpdateBuff => true;

    protected override bool IsAlwaysActive => true;
    protected float Bonus => GetParameter(0);

    protected override void EnterTarget(TargetElement element) => Resume();

    protected override void Resume()
    {
        Entry.TurnOffEffect();
        Entry.Effect = Player.IsInPlay ? PlayLook() : null;
    }

    protected abstract Effect? PlayLook();
}
