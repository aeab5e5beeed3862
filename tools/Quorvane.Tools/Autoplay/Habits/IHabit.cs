namespace Quorvane.Tools.Autoplay.Habits;

/// <summary>One thing that a player does whenever there is reason to.</summary>
public interface IHabit
{
    /// <summary>Makes at most one move, and says whether it did. The next look starts afresh.</summary>
    bool TryAct(Hand hand);
}
