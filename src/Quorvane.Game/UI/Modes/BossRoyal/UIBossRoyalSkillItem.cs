/*
 * Remembers the last skill and level it was given and plays one of two prepared tweens when
 * SetSkill brings something different. OnCreated builds both tweens paused, and SetSkill only
 * restarts them. While one runs, the item's canvas overrides its sorting, and the tween's
 * completion gives that up again.
 */
namespace Quorvane.Game.UI;

/// <summary>The icon and level of a skill gained in this match. It leaps when either changes.</summary>
public sealed class UIBossRoyalSkillItem : UIView
{
    private const float LeapScale = 1.5f;
    private const float LeapSeconds = 0.1f;
    private const float LeapPause = 0.2f;
    private const float ArriveSeconds = 0.5f;
    private const float ArriveOvershoot = 5;

    private Image _icon = null!;
    private Label _skillLevel = null!;
    private UIRect _activeEffect = null!;
    private Canvas _front = null!;
    private Tween _arrive = null!;
    private Tween _levelUp = null!;
    private Skill? _skill;
    /// <summary>
    /// Kept apart from _skill because the level can change inside the same Skill object; reading it
    /// from there would compare the level with itself.
    /// </summary>
    private int _level;

    public void SetSkill(Skill skill)
    {
        if (_skill == skill && _level == skill.Level)
        {
            return;
        }

        // The tween is chosen against the old _skill, so this has to stay ahead of the assignment
        // below it: the same skill at a new level leaps, a different one grows from nothing.
        _front.OverrideSorting = true;
        (_skill == skill ? _levelUp : _arrive).Restart();
        (_skill, _level) = (skill, skill.Level);
        _icon.Sprite = ResourceManager.LoadSkillIcon(skill.SkillTable.ID);
        _skillLevel.SetNumber(_level);
        _activeEffect.SceneObject.SetActiveEx();
    }

    protected override void OnCreated()
    {
        var icon = _icon.Transform;
        _arrive = Settling(
            icon.TweenScale(1, ArriveSeconds).From(Vector3.Zero).WithEase(Ease.OutBack, ArriveOvershoot));
        // Swells to 1.5 in 0.1 s, holds for 0.2 s and shrinks back in 0.1 s, so a level-up takes
        // 0.4 s.
        _levelUp = Settling(Tweens.Sequence(SceneObject)
            .Append(icon.TweenScale(LeapScale, LeapSeconds).From(Vector3.One).WithEase(Ease.OutExpo))
            .AppendWait(LeapPause)
            .Append(icon.TweenScale(1, LeapSeconds).WithEase(Ease.OutExpo)));
    }

    protected override void BuildLook(UIKit ui)
    {
        ui.Add(
            _activeEffect = ui.Group(ui.Sunburst(170, Palette.Gold), ui.Sparkles(4, Palette.Cream))
                .Fill().Hidden().HidingAfter(0.9f),
            _icon = ui.Icon().Fill(),
            _skillLevel = ui.Label(size: FontSize.Small, color: Palette.Gold).At(Anchor.BottomRight, -2, -4));
        _front = SceneObject.Add(new Canvas { SortingOrder = 1 });
    }

    /// <summary>
    /// Kept lets Restart play the same tween again, and Paused stops it from playing on creation.
    /// The callback reads _front only on completion.
    /// </summary>
    private Tween Settling(Tween leap) =>
        leap.Unscaled().Kept().Paused().OnComplete(() => _front.OverrideSorting = false);
}
