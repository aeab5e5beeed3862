namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Throws a healing potion to a hero in danger.</summary>
public sealed class DrinkWhenHurt : BoardHabit
{
    private const float Danger = 0.35f;

    public override bool IsUrgent => true;

    public override Action<Hand>? Plan() =>
        Sight.Hero.GetHPPercent() < Danger ? Throw(Seeds.Find(seed => seed is SeedHP or SeedExpLargeHP)) : null;
}
