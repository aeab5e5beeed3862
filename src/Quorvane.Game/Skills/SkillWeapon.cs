namespace Quorvane.Game.Skills;

/// <summary>A skill that comes with a weapon, and reports to its icon on the screen when it acts.</summary>
public abstract class SkillWeapon : PlayerSkill
{
    /// <summary>The duration reported for an action that is over at once.</summary>
    protected const float Moment = 1;

    private Action<float>? _activeCallback;

    /// <summary>Whether its icon stays lit for as long as it is shown.</summary>
    protected virtual bool IsAlwaysActive => false;

    public override void Clear()
    {
        base.Clear();
        _activeCallback = null;
    }

    /// <param name="callback">Told for how many seconds the skill has become active; 0 is for good.</param>
    public virtual void SetActiveCallback(Action<float>? callback)
    {
        _activeCallback = callback;
        if (IsAlwaysActive)
        {
            ActiveCallback(0);
        }
    }

    public virtual void EquipWeapon() => AddTarget(Player);

    /// <summary>
    /// Stops what the skill has under way, as the player's death does, and lets the player go: the skill ends on its
    /// next update, unless it still has targets of its own to see to.
    /// </summary>
    public void UnEquipWeapon()
    {
        if (HasPlayer)
        {
            Interrupt();
            RemoveTarget(Player);
        }
    }

    protected void ActiveCallback(float seconds) => _activeCallback?.Invoke(seconds);
}
