/*
 * Connects the world screen's buttons to what they open or do. BindButtons attaches the handlers:
 * the plain ones open a popup at once, while ranking and arena send a request and open theirs when
 * it succeeds. The seed and smith buttons work in two steps: a click turns the board to their
 * area, and a further one buys or crafts there. OnBoardTurned follows such a turn and puts the
 * buttons and merge effects back in place.
 */
namespace Quorvane.Game.UI;

// What the buttons do.
public sealed partial class UIGameWorld
{
    private const int RankingErrorCode = 717;
    private const int ArenaErrorCode = 782;

    /// <summary>
    /// A soul level of 1 opens the liberation popup for the group; other levels go to the notice
    /// popup, which takes a list, here of one.
    /// </summary>
    public static void ShowSoulLiberation(int weaponGroup, int soulLevel)
    {
        if (soulLevel == 1)
        {
            UIPopupSoulLiberation.Instance.OpenSoul(weaponGroup);
        }
        else
        {
            UIPopupSoulNoti.Instance.OpenSoul([weaponGroup]);
        }
    }

    /// <summary>Turns the board to the seed area, or buys a seed if it shows that already.</summary>
    public void OnClickAddSeed(bool playSound)
    {
        // A click that turns the board buys nothing, even with stones in hand.
        if (!IsShowing(SeedStage.Space.Seed))
        {
            SeedStage.Instance.MoveSeedSpace();
            OnBoardTurned(playSound ? "sfx_ember_button" : null);
        }
        else if (EmberStoneManager.Instance.EmberStoneCount > 0 && !SeedManager.Instance.IsSeedFull)
        {
            // Reached with at least one stone and room for a seed, so a click on a full board
            // costs nothing.
            SeedManager.Instance.DeploySeed(Tables.FirstSeedID);
            EmberStoneManager.Instance.AddEmberStone(-1);
            EffectManager.Instance.PlayEffect(EffectId.SeedBought, SeedButtonPosition);
        }
    }

    /// <summary>Turns the board to the smith area, or crafts a weapon if it shows that already.</summary>
    public void OnClickAddWeapon(bool playSound)
    {
        if (!IsShowing(SeedStage.Space.Smith))
        {
            SeedStage.Instance.MoveSmithSpace();
            OnBoardTurned(playSound ? "sfx_weapon_button" : null);
        }
        else if (Save.BlazeStone.Value > 0 && !SeedManager.Instance.IsSmithSeedFull)
        {
            // Without a BlazeStone, or with the smith area full, the click does nothing at all.
            WeaponCraftManager.Instance.WeaponCraft();
            EffectManager.Instance.PlayEffect(EffectId.WeaponCrafted, SmithButtonPosition);
        }
    }

    private static void OnClickCharacter() => UIPopupCharacter.Instance.OpenPopup();

    private static void OnClickCheckin() => UIPopupDailyCheckin.Instance.OpenPopup();

    private static void OnClickAutoMerge() => UIPopupAutoMerge.Instance.OpenPopup();

    private static void OnClickStageReward() => UIPopupStageReward.Instance.OpenPopup();

    private static void OnClickShop() => UIPopupShop.Instance.OpenPopup();

    private static void OnClickUpgrade() => UIPopupUpgrade.Instance.OpenPopup();

    private static void OnClickSoulUpgrade() => UIPopupSoul.Instance.OpenPopup();

    private static void OnClickInfinityTower() => UIPopupInfinityTower.Instance.OpenTower(isSkipAnimation: false);

    private static void OnClickRanking() => Accounts.AccountRanking.GetRanking(
        AccountRankData.RankType.Transcend,
        OpenOrReport(() => UIPopupRankTranscend.Instance.OpenRank(), nameof(OnClickRanking), RankingErrorCode));

    private static void OnClickPVP() => Accounts.AccountPVP.RequestRankData(
        OpenOrReport(() => UIPopupPVP.Instance.OpenPopup(isSkipAnimation: false), nameof(OnClickPVP), ArenaErrorCode));

    /// <summary>
    /// Builds the callback of a request: a null error means success and runs open, while anything
    /// else goes to the error popup with the handler's name and code to tell where it arose.
    /// </summary>
    private static Action<BackendError?> OpenOrReport(Action open, string handler, int code) => error =>
    {
        if (error is null)
        {
            open();
        }
        else
        {
            UIPopupMessage.Instance.OpenErrorPopup(error, null, nameof(UIGameWorld), handler, code);
        }
    };

    /// <summary>
    /// Needs the look to be built, since the button fields are null before that. Call it once: a
    /// second call would attach the handlers again, and one click on the seed button could then
    /// turn the board and buy as well.
    /// </summary>
    private void BindButtons()
    {
        _character.Button.Clicked += OnClickCharacter;
        _dailyCheckin.Button.Clicked += OnClickCheckin;
        _autoMerge.Button.Clicked += OnClickAutoMerge;
        _stageReward.Button.Clicked += OnClickStageReward;
        _shop.Button.Clicked += OnClickShop;
        _upgrade.Button.Clicked += OnClickUpgrade;
        _soulUpgrade.Button.Clicked += OnClickSoulUpgrade;
        _infinityTower.Button.Clicked += OnClickInfinityTower;
        _weaponTower.Button.Clicked += OnClickWeaponTower;
        _ranking.Button.Clicked += OnClickRanking;
        _pvp.Button.Clicked += OnClickPVP;
        _addSeed.Button.Clicked += () => OnClickAddSeed(playSound: true);
        _addWeapon.Button.Clicked += () => OnClickAddWeapon(playSound: true);
        _weapon.Held += OnClickWeaponInfo;
    }

    // The starting sword belongs to no family, and so has no tower.
    private void OnClickWeaponTower()
    {
        // The pattern also fails without a player or a weapon, and the click is then ignored.
        if (_player?.Weapon is { WeaponTable.Group: not 0 })
        {
            UIPopupWeaponTower.Instance.OpenTower(isSkipAnimation: false);
        }
    }

    private void OnClickWeaponInfo(bool isDown)
    {
        // Letting go passes null in place of the weapon given on the press; the same null goes out
        // while there is no player.
        UIGame.Instance.SetSeedWeaponInfo(null, isDown ? _player?.Weapon : null);
        if (isDown)
        {
            UIInput.Tap();
        }
    }

    // The board's camera has moved, and with it the buttons' places among the seeds.
    private void OnBoardTurned(string? sound)
    {
        UpdateButtonPosition();
        AutoMergeManager.Instance.UpdateEffectPosition();
        WeaponMergeManager.Instance.UpdateEffectPosition();
        if (sound is not null)
        {
            SoundManager.Instance.Play(sound);
        }
    }
}
