namespace Quorvane.Game.Art.Helpers;

/// <summary>Starts a clip at a random time when it is first entered, so that a crowd does not walk in step.</summary>
/// <example><c>clip.OnEnter(new ART_RandomizeAnimOffset().OnStateEnter)</c></example>
public sealed class ART_RandomizeAnimOffset
{
    private bool _hasRandomized;

    public void OnStateEnter(Animator animator)
    {
        if (!_hasRandomized && animator.State is { } state)
        {
            _hasRandomized = true;
            animator.Play(state.Name, Chance.Cosmetic.NextSingle());
        }
    }
}
