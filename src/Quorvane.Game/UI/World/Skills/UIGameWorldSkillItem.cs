namespace Quorvane.Game.UI;

/// <summary>
/// One skill slot of the equipped weapon: filled, empty or locked. It answers thrown skill stones, and tells what its
/// skill does while it is held down.
/// </summary>
public sealed partial class UIGameWorldSkillItem : UIView, IPressHandler
{
    private const int NewSkillLevel = 1;
    private const int LowestSortingOrder = 200;
    private const int HighestSortingOrder = 30000;

    private static int _lastSortingOrder = LowestSortingOrder;

    static UIGameWorldSkillItem() => RunState.OnReset(() => _lastSortingOrder = LowestSortingOrder);

    /// <summary>The shows of the slot, in the order of its activator's items.</summary>
    private enum EventLook
    {
        Refused,
        Raised,
        Placed,
    }

    public bool IsLock => SceneObject.IsActive && _lock.SceneObject.IsActive;

    /// <summary>0 without a skill.</summary>
    public int SkillId => _core.Skill?.SkillTable.ID ?? 0;

    /// <summary>Higher each time, so that the newest show lies over the older ones.</summary>
    private static int SkillCanvasSortingOrder =>
        _lastSortingOrder = _lastSortingOrder < HighestSortingOrder ? _lastSortingOrder + 1 : LowestSortingOrder;

    /// <summary>A skill that the hero does not own leaves the slot empty.</summary>
    public void SetSkill(Skill? skill) => Bind(skill, isLocked: false);

    public void SetEmptySlot() => Bind(null, isLocked: false);

    public void SetSkillLock() => Bind(null, isLocked: true);

    /// <param name="hasLock">Whether any slot is locked: then only the locks shake for a lack of room.</param>
    public void ShowSkillItemEvent(AccountSaveSeed.SeedSkill seedSkill, bool hasLock)
    {
        switch (IsOwnSkill: SkillId == seedSkill.SkillID, seedSkill.SkillLevel)
        {
            case (true, Weapon.AlreadyAtMaxLevel):
            case (false, Weapon.NoFreeSlot) when IsLock || !hasLock:
                _ObjectActivator.ActiveObjectIndex((int)EventLook.Refused);
                break;
            case (true, NewSkillLevel):
                Celebrate(EventLook.Placed, _setSkillIcon);
                break;
            case (true, > NewSkillLevel):
                Celebrate(EventLook.Raised, _raisedIcon);
                break;
        }
    }

    void IPressHandler.OnPressed(Vector2 point)
    {
        if (_core.Skill is { } skill)
        {
            UIGame.Instance.SetSkillInfo(skill.SkillTable, skill.Level);
            UIInput.Tap();
        }
    }

    void IPressHandler.OnReleased() => UIGame.Instance.SetSkillInfo(null);

    // It may have been hidden in mid-shake.
    protected override void OnEnabled() => _shaker.Turned(0);

    private void Bind(Skill? skill, bool isLocked)
    {
        _core.SetSkill(skill);
        _empty.SceneObject.SetActiveEx(_core.Skill is null);
        _lock.SceneObject.SetActiveEx(isLocked);
    }

    private void Celebrate(EventLook look, Image icon)
    {
        icon.Sprite = _core.Icon;
        _shows.SortingOrder = SkillCanvasSortingOrder;
        _ObjectActivator.ActiveObjectIndex((int)look);
    }
}
