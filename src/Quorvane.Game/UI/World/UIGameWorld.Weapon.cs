namespace Quorvane.Game.UI;

// The equipped weapon: its icon, the attack power and the skill slots.
public sealed partial class UIGameWorld
{
    // The counter waits for the thrown weapon to reach the hero.
    private const float WeaponChangeDelay = 0.5f;

    private Routine? _delayedPlayerAP;

    public void UpdatePlayerAP() => CountPlayerAP();

    public void UpdateChangeWeapon()
    {
        StopRoutine(_delayedPlayerAP);
        _delayedPlayerAP = this.Invoke(WeaponChangeDelay, UpdatePlayerAPDelayed);
        UpdateWeaponIcon(isChange: true);
        UpdateWeaponSkill();
    }

    public void UpdateWeaponIcon(bool isChange)
    {
        if (_player?.Weapon is { } weapon)
        {
            _weapon.SetWeapon(weapon, isChange);
        }
    }

    public void UpdateWeaponSkill()
    {
        if (_player?.Weapon is { } weapon)
        {
            _skillSlots.SetWeapon(_player, weapon);
        }
    }

    public void ShowSkillItemEvent(AccountSaveSeed.SeedSkill seedSkill) => _skillSlots.ShowSkillItemEvent(seedSkill);

    private void UpdatePlayerAPDelayed()
    {
        if (CountPlayerAP())
        {
            _weapon.ShowGain();
        }
    }

    /// <summary>Rolls the counter to the hero's attack power; true if that is upward.</summary>
    private bool CountPlayerAP()
    {
        var isRising = _player is not null && _playerAP.SetNumberAni(_player.GetAPForUI()) > 0;
        _increaseAPTween.Complete();
        if (isRising)
        {
            _increaseAPTween.Restart();
        }

        return isRising;
    }
}
