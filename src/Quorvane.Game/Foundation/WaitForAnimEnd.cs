namespace Quorvane.Game.Foundation;

/// <summary>Waits until an animator has entered the named state and then left it or played it to its end.</summary>
public sealed class WaitForAnimEnd(Animator animator, string name) : WaitCondition
{
    private bool _isStarted;

    public override bool KeepWaiting
    {
        get
        {
            _isStarted |= animator.IsIn(name);
            return !_isStarted || (animator.IsIn(name) && animator.NormalizedTime < 1);
        }
    }
}
