/*
 * Plans a tap on AddWeapon while a blaze stone is in stock and the smith's area has room.
 */
namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Spends blaze stones at the smith.</summary>
public sealed class CraftWeapons : BoardHabit
{
    public override Action<Hand>? Plan() =>
        Sight.Save.BlazeStone.Value > 0 && !SeedManager.Instance.IsSmithSeedFull
            ? static hand => hand.Tap(UIGameWorld.Instance, "AddWeapon")
            : null;
}
