namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The scythe. Its ability is part of its skill, <see cref="SkillThirster"/>.</summary>
public sealed class WeaponThirster : Weapon
{
    protected override bool IsOnlyMainAbility => true;
}
