namespace Quorvane.Tools.Autoplay.Habits.Board;

/// <summary>Works in one area of the board for a spell, and turns to the other when work has piled up there.</summary>
public sealed class TurnBoard(BoardHabit[] seedArea, BoardHabit[] smithArea) : IHabit
{
    private const double LongestSpell = 20;

    /// <summary>Nobody runs to the smith with every single stone.</summary>
    private const double ShortestSpellAtSeeds = 10;

    private double _turnedAt;

    public bool TryAct(Hand hand)
    {
        if (!Sight.IsOnMainStage || SeedManager.Instance.IsJackpotProcessing)
        {
            return false;
        }

        var isAtSmith = SeedStage.Instance.SpaceValue == SeedStage.Space.Smith;
        var (here, there) = isAtSmith ? (smithArea, seedArea) : (seedArea, smithArea);
        var move = FirstMove(here);
        var spell = Clock.ExactUnscaledTime - _turnedAt;
        var mayLeave = spell > LongestSpell || (move is null && (isAtSmith || spell > ShortestSpellAtSeeds));
        if (FirstMove(there.Where(habit => mayLeave || habit.IsUrgent)) is not null)
        {
            _turnedAt = Clock.ExactUnscaledTime;
            return hand.Click(UIGameWorld.Instance, isAtSmith ? "AddSeed" : "AddWeapon");
        }

        move?.Invoke(hand);
        return move is not null;
    }

    private static Action<Hand>? FirstMove(IEnumerable<BoardHabit> habits) =>
        habits.Select(habit => habit.Plan()).FirstOrDefault(move => move is not null);
}
