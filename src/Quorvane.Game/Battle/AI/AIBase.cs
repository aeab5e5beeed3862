namespace Quorvane.Game.Battle.AI;

/// <summary>A fighter's state machine: one routine runs for each state, until another state is pending.</summary>
public abstract class AIBase : Component
{
    public AIState CurrentState { get; private set; }

    /// <summary>The pending state, or <see cref="AIState.None"/>.</summary>
    public AIState NextState { get; private set; }

    /// <summary>Whether <see cref="UnitManager"/> steers the fighter toward the hero.</summary>
    public virtual bool ChasesHero => false;

    public void StartAI(AIState state) => StartRoutine(StartFSM(state));

    /// <summary>
    /// Only a forced request replaces a pending one. Forcing the current state cancels what is pending.
    /// </summary>
    public void ChangeState(AIState state, bool isForce)
    {
        if (isForce || NextState == AIState.None)
        {
            NextState = state == CurrentState ? AIState.None : state;
        }
    }

    public bool IsContinue(AIState state) => CurrentState == state && NextState == AIState.None;

    protected abstract IEnumerator Normal();

    /// <summary>The routine of every state that has nothing to do.</summary>
    protected IEnumerator StandBy()
    {
        yield return null;
        while (NextState == AIState.None)
        {
            yield return Define.GameSensitiveWait;
        }
    }

    private IEnumerator StartFSM(AIState initial)
    {
        (CurrentState, NextState) = (AIState.None, initial);
        yield return null;
        while (NextState != AIState.Exit)
        {
            (CurrentState, NextState) = (NextState, AIState.None);
            yield return CurrentState == AIState.Normal ? Normal() : StandBy();
        }
    }
}
