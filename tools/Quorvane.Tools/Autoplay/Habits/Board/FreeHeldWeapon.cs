namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>
/// Lends the hero a lesser weapon when the one in hand has a partner on the board, so that the two can be merged.
/// </summary>
public sealed class FreeHeldWeapon : BoardHabit
{
    public override Action<Hand>? Plan()
    {
        // A failed transcend would cost both, and leave the hero with the lesser weapon.
        var held = Sight.Hero.Weapon!;
        return held is { Group: not 0, Grade: < SeedWeapon.TranscendGrade }
            && Weapons.Any(weapon => weapon.Grade == held.Grade)
                ? Throw(Weapons.Where(weapon => weapon.Grade != held.Grade).MaxBy(weapon => weapon.Grade))
                : null;
    }
}
