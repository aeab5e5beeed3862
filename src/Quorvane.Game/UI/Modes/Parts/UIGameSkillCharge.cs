/*
 * Counts a timer up in OnFrame and shows it as a share of the full charge. Once it is full, a tap
 * on the field makes Cast use the charge skills on the player and empty the gauge. Initialize sets
 * the player and a head start; with no player in play, the timer is held at zero.
 */
namespace Quorvane.Game.UI;

/// <summary>The gauge that fills during a fight. Once it is full, a tap on the field sends the hero charging.</summary>
public sealed partial class UIGameSkillCharge : UIView
{
    private const float StartShare = 0.5f;

    private Player? _player;
    private float _defaultCooldown;
    /// <summary>
    /// Counts up in seconds, so _defaultCooldown means ready and 0 means just used.
    /// </summary>
    private float _cooldown;

    public bool IsCharged { get; private set; }

    /// <summary>
    /// A release over the interface doesn't count, so pressing a button can't set off the charge.
    /// </summary>
    private static bool IsFieldTapped =>
        Mouse.WasReleased
        && ApplicationManager.Instance.IsAllowInput(InputType.Game)
        && !UIManager.Instance.IsPointerOverGameObject(Mouse.Position);

    /// <param name="player">None puts the gauge away.</param>
    public void Initialize(Player? player)
    {
        _player = player;
        _gauge.SceneObject.SetActive(player is not null);
        _defaultCooldown = TableManager.Instance.ChargeCooldown;
        _cooldown = TableManager.Instance.GetSystemValue(SystemTable.ValueType.SkillChargeCooldown) * StartShare;
    }

    protected override void OnFrame()
    {
        if (_player is not { IsInPlay: true })
        {
            _cooldown = 0;
            Show(share: 0);
            return;
        }

        // Tested before the timer moves, so a gauge that fills in this frame can be used from the
        // next one.
        if (_cooldown >= _defaultCooldown && IsFieldTapped)
        {
            Cast(_player);
        }

        _cooldown = MathF.Min(_cooldown + Clock.Delta, _defaultCooldown);
        // Full is passed as exactly 1 because Show compares with ==. This branch also avoids
        // dividing by zero when the cooldown is 0.
        Show(_cooldown >= _defaultCooldown ? 1 : _cooldown / _defaultCooldown);
    }

    private void Cast(Player player)
    {
        _ActiveEffect.SceneObject.SetActiveEx();
        SkillManager.Instance.GetSkill(SkillCharge.SkillID, player);
        SkillManager.Instance.GetSkill(SkillChargeUnbreakable.SkillID, player);
        _cooldown = 0;
    }

    private void Show(float share)
    {
        _charge.FillAmount = share;
        SetChargeState(share == 1);
    }

    private void SetChargeState(bool isCharged)
    {
        IsCharged = isCharged;
        _charging.SceneObject.SetActiveEx(!IsCharged);
        _chargeEffect.SceneObject.SetActiveEx(IsCharged);
    }
}
