namespace Quorvane.Game.Weapons.Kinds;

/// <summary>The sky blade's beam. It has a body of its own, and strikes for true damage.</summary>
public sealed class WeaponSkyBladeBeam(WeaponSkyBlade skyBlade) : Component, ITriggerListener
{
    private float APRate => skyBlade.WeaponTable.Parameters[0];

    public void OnTriggerEnter(Collider other) => skyBlade.Touch(other, isEntering: true, APRate);

    public void OnTriggerStay(Collider other) => skyBlade.Touch(other, isEntering: false, APRate);
}
