namespace Quorvane.Game.Art.Helpers;

/// <summary>Whenever its clip is entered, clears the animator's "Attack" and draws a whole "SpeedMultiplier".</summary>
public sealed class ART_StateMachineResetAttack
{
    public const string SpeedMultiplier = "SpeedMultiplier";

    private const float Slowest = 1;
    private const float Fastest = 5;

    public void OnStateEnter(Animator animator)
    {
        animator.SetInt(ART_StateMachineRandomizeNextAttack.Attack, 0);
        animator.SetFloat(SpeedMultiplier, MathF.Floor(Chance.Range(Slowest, Fastest)));
    }
}
