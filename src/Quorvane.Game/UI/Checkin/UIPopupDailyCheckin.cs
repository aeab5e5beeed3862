/*
 * Works out the streak day from the last check-in, shows it and pays for it. UpdateData sets
 * _checkinCount, and the title, slider, slots and prize all follow from that one number. If a
 * check-in is due, the button records the day, pays and closes the popup. Otherwise a countdown
 * runs to the next server date and then calls UpdateData again.
 */
namespace Quorvane.Game.UI;

/// <summary>The daily check-in: more gems for each date in a row, and after a week a weapon as well.</summary>
[PrefabPath("UIPopup")]
public sealed partial class UIPopupDailyCheckin : PopupSingleton<UIPopupDailyCheckin>
{
    private const int GemDays = 6;
    private const int WeaponDay = 7;
    private const int WeaponGrade = 11;

    /// <summary>The share of the slider that lies under each day's slot.</summary>
    private const float SliderStep = 0.128f;

    private static readonly TimeSpan _reminderAfterMidnight = TimeSpan.FromSeconds(10);

    /// <summary>The streak day that a check-in would record now, or that today's has recorded.</summary>
    private int _checkinCount;
    private int _dailyGem;
    private Routine? _countdown;

    private static AccountManager Accounts => AccountManager.Instance;

    private static AccountSaveShop Shop => Accounts.AccountSaveShop;

    private static DateTime NextDate => Accounts.ServerTime.Now.Date.AddDays(1);

    /// <summary>
    /// Doubles the weapons as well as the gems.
    /// </summary>
    private static int Portions => Shop.HasCheckinPass ? 2 : 1;

    /// <summary>
    /// Day 4 with the pass pays 4 * 2 = 8 times the daily amount. From day 6 on the day factor
    /// stays at 6.
    /// </summary>
    private int Gems => Math.Min(_checkinCount, GemDays) * _dailyGem * Portions;

    public override void UpdateData()
    {
        var days = Shop.GetDaysSinceLastCheckin();
        var isDue = days > 0;
        // With a last count of 3, checking in again the next day gives 4, a gap of two days or
        // more gives 1, and a day already checked in keeps 3.
        _checkinCount = days > 1 ? 1 : Shop.LastCheckinCount.Value + (isDue ? 1 : 0);

        _title.SetKeyFormat("CheckinDay", _checkinCount);
        // Day 3 fills 0.384. The last slot is wider than a step, so day 7 is set to the full 1
        // instead of 0.896.
        _slider.Value = _checkinCount < WeaponDay ? _checkinCount * SliderStep : 1;
        for (var i = 0; i < _slots.Length; i++)
        {
            // On day 3 the first three slots are earned and the plus stands after the first two.
            _slots[i].Show(isEarned: i < _checkinCount, isDue, hasPlus: i < _checkinCount - 1);
        }

        _checkin.SceneObject.SetActiveEx(isDue);
        _timeRoot.SceneObject.SetActiveEx(!isDue);
        this.StopCoroutine(ref _countdown);
        _countdown = isDue ? null : StartRoutine(ProcessRemainTime());
        UpdateBuyPass();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _checkin.Clicked += OnClickCheckin;
        _buyPass.Clicked += OnClickBuyPass;
        _dailyGem = TableManager.Instance.GetSystemValueInt(SystemTable.ValueType.DailyCheckinGem);
        Array.ForEach(_slots[..GemDays], slot => slot.SetGems(_dailyGem));
    }

    private static void ScheduleNotification()
    {
        const int id = (int)LocalNotificationManager.NotificationID.DailyCheckin;
        var texts = Localization.Instance;
        // At 21:00 server time this is three hours and ten seconds, or 10,810 s.
        var delay = NextDate + _reminderAfterMidnight - Accounts.ServerTime.Now;
        // The id is the same each day, so the old reminder is cancelled before the new one is set.
        LocalNotificationManager.Instance.CancelNotification(id);
        LocalNotificationManager.Instance.ScheduleNotification(
            id, texts.GetData("DailyCheckinNotiTitle"), texts.GetData("DailyCheckinNotiText"), delay.TotalSeconds);
    }

    private static void GiveWeapons()
    {
        // The pass brings a second, separate draw, while the effect and sound below play once.
        for (var i = 0; i < Portions; i++)
        {
            SeedManager.Instance.DropWeapon(SeedWeapon.DrawWeapon(WeaponGrade).ID, ExpManager.Instance.Level);
        }

        EffectManager.Instance.PlayEffect(EffectId.WeaponGift, SeedStage.SmithCenter);
        SoundManager.Instance.Play($"sfx_weapon{WeaponGrade}");
        // The weapon's own sound has just played, so the button's handler is called without one.
        if (SeedStage.Instance.SpaceValue == SeedStage.Space.Seed)
        {
            UIGameWorld.Instance.OnClickAddWeapon(playSound: false);
        }
    }

    /// <summary>
    /// Reads whether the check-in button is active, so UpdateData must switch that button before
    /// calling this.
    /// </summary>
    private void UpdateBuyPass()
    {
        _buyPass.SceneObject.SetActiveEx(!Shop.HasCheckinPass);
        _activePass.SceneObject.SetActiveEx(Shop.HasCheckinPass);

        // A pass taken after today's check-in has not doubled it, so only a prize that is still due is shown.
        _prizeRoot.SceneObject.SetActiveEx(_checkin.SceneObject.IsActive);
        _done.SceneObject.SetActiveEx(!_checkin.SceneObject.IsActive);
        _prize.SetNumber(Gems, false);
    }

    private void OnClickBuyPass() =>
        UIPopupBuyPass.Instance.OpenBuyPass(ShopTable.Product.CheckInPass, _ => UpdateBuyPass());

    private void OnClickCheckin()
    {
        // Gems uses _checkinCount and not the saved count, so recording the day first leaves the
        // prize unchanged.
        Shop.SetDailyCheckinData(_checkinCount);
        Accounts.Account.PlayEventDailyCheckin(_checkinCount, Shop.HasCheckinPass);
        UIGameWorld.Instance.UpdateCheckinNotice();
        ScheduleNotification();
        new Prize(Gems).Pay("dailyCheckin");
        if (_checkinCount >= WeaponDay)
        {
            GiveWeapons();
        }

        ClosePopup(false);
    }

    private IEnumerator ProcessRemainTime()
    {
        var second = Wait.UnscaledSeconds(1);
        // Fixed before the loop. NextDate moves on a day at midnight, so reading it each time
        // could carry the countdown into the following day.
        var next = NextDate;
        while (next - Accounts.ServerTime.Now is { TotalSeconds: >= 1 } left)
        {
            _remainTime.SetClock(left);
            yield return second;
        }

        // Two more seconds put the clock safely past midnight.
        _timeRoot.SceneObject.SetActive(false);
        yield return second;
        yield return second;
        // Cleared so that UpdateData does not stop the routine it is called from.
        _countdown = null;
        UIGameWorld.Instance.UpdateCheckinNotice();
        UpdateData();
    }
}
