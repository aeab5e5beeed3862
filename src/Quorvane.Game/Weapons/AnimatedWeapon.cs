namespace Quorvane.Game.Weapons;

/// <summary>A weapon whose ability is a way of moving, which takes its blade through more foes.</summary>
public abstract class AnimatedWeapon(Animator animation, string abilityClip) : Weapon
{
    /// <summary>The clip that it plays without the ability.</summary>
    public const string RestClip = "Rest";

    public override void UpdateHasAbility()
    {
        base.UpdateHasAbility();
        ShowAbility();
    }

    public override void PlayerRevive()
    {
        base.PlayerRevive();
        ShowAbility();
    }

    private void ShowAbility() => animation.Play(HasAbility ? abilityClip : RestClip);
}
