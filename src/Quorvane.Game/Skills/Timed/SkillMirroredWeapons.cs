/*
 * Doubles the weapon count while active, and skips the cool time on equipping and on resuming.
 */
namespace Quorvane.Game.Skills.Timed;

/// <summary>Doubles the weapons for a while, starting whenever the player enters the fight.</summary>
public sealed class SkillMirroredWeapons() : TimedBuffSkill(EffectId.Mirrors)
{
    private const int WeaponCount = 2;

    public override int GetWeaponCount(BattleObject fighter) => IsActive ? WeaponCount : 1;

    public override void EquipWeapon()
    {
        // The target must exist before Activate, which needs Entry.
        base.EquipWeapon();
        Activate();
    }

    public override void SetActiveCallback(Action<float>? callback)
    {
        base.SetActiveCallback(callback);
        if (IsActive)
        {
            // A callback set mid-phase hears only the time left, say 3 of 5 seconds.
            ActiveCallback(EndTime - Clock.Time);
        }
    }

    protected override void Resume() => Activate();
}
