namespace Quorvane.Tools.Autoplay.Habits.Modes;

/// <summary>Sends the hero charging whenever a mode's gauge is full.</summary>
public sealed class Charge : IHabit
{
    public bool TryAct(Hand hand)
    {
        var isReady = !GameManager.HasInstance && World.Find<UIGameSkillCharge>() is { IsCharged: true };
        if (isReady)
        {
            hand.TapField();
        }

        return isReady;
    }
}
