namespace Quorvane.Game.Art.Helpers;

/// <summary>
/// Whenever its clip is entered, draws the animator's "Attack" from the range it had at the first entry.
/// </summary>
public sealed class ART_StateMachineRandomizeNextAttack
{
    public const string Attack = "Attack";

    private (int Min, int Max)? _indices;

    public void OnStateEnter(Animator animator)
    {
        _indices ??= (animator.GetInt("AttackIndexMin"), animator.GetInt("AttackIndexMax"));
        animator.SetInt(Attack, Chance.Range(_indices.Value.Min, _indices.Value.Max));
    }
}
