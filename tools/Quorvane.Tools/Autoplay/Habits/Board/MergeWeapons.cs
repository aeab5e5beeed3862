namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Merges weapons of one grade, the best first.</summary>
public sealed class MergeWeapons : BoardHabit
{
    public override Action<Hand>? Plan() => MergeFirstPair(Weapons.OrderByDescending(weapon => weapon.Grade));
}
