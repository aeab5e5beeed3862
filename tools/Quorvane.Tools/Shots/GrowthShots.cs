/*
 * Photographs the popups for growing stronger, and the animated shows that follow from them. The
 * first three scenes prepare an account, open a popup and click through it. The others go through
 * Show, which opens one animation and snaps it at listed times. Each scene has its own game on a
 * quiet stage, so balances and levels set in one are prepared afresh in the next.
 */
using Quorvane.Tools.Play;

namespace Quorvane.Tools.Shots;

/// <summary>The upgrade, soul and transcend popups, and the turning points of every show.</summary>
public sealed class GrowthShots : IShotSet
{
    private static AccountManager Accounts => AccountManager.Instance;

    public void Shoot(Studio studio)
    {
        studio.Scene("popup-upgrade", () => Upgrades(studio));
        studio.Scene("popup-soul", () => Souls(studio));
        studio.Scene("popup-transcend", () => Choices(studio));
        // The numbers are seconds since opening, not pauses between pictures.
        Show(studio, "soul", () => UIPopupSoulLiberation.Instance.OpenSoul(300), 0.55, 1.45, 2.35, 2.9, 3.7, 5.2);
        Show(studio, "soul-gold", () => UIPopupSoulLiberation.Instance.OpenCurrency(0, 520), 2.6, 3.4);
        Show(studio, "soul-ember", () => UIPopupSoulLiberation.Instance.OpenCurrency(30, 0), 3.4);
        Show(studio, "transcend", () => Transcend(isSuccess: true), 1.1, 2.32, 3.7, 4.1, 5.55, 6.6, 7.5, 9.2);
        Show(studio, "transcend-failed", () => Transcend(isSuccess: false), 7, 7.75, 8.15, 9.8);
        Show(studio, "dark", () => Evolve(result: 216), 0.8, 1.15, 2.9, 3.6, 4.95, 6.02, 7, 8.7);
        Show(studio, "dark-failed", () => Evolve(result: 915), 5.4, 6.9);
        Show(studio, "rainbow", () => UIPopupEvolutionRainbow.Instance.OpenPopup(Weapon(111)), 0.45, 1.2, 1.9, 3.4);
    }

    private static void Upgrades(Studio studio)
    {
        using var game = TestGame.OnQuietStage();
        Accounts.AccountSaveGame.AddGold(12480);
        Accounts.AccountSaveGame.AddGem(150);
        // The levels are set before the popup opens, so that it is built from them.
        foreach (var (id, level) in new[] { (1, 112), (2, 37), (3, 64), (4, 40), (5, 20), (6, 9) })
        {
            Accounts.AccountSaveUpgrade.SetUpgradeLevel(id, level);
        }

        UIPopupUpgrade.Instance.OpenPopup();
        game.Play(0.6);
        // Every price button is clicked once, and the gold and gems added above are there to pay
        // for it. The notice is snapped only after the popup has closed.
        World.FindAll<UIPriceButton>().ForEach(price => game.Click(price.Button));
        game.Play(0.1);
        studio.Snap();
        game.Click("Close");
        game.Play(0.8);
        studio.Snap("notice");
    }

    private static void Souls(Studio studio)
    {
        using var game = TestGame.OnQuietStage();
        var groups = TableManager.Instance.WeaponGroups;
        Accounts.AccountSaveGame.AddGem(900);
        Accounts.AccountSaveGame.AddSoulStone(46);
        // Only three groups get a level here, so the first picture mixes raised groups with
        // untouched ones.
        foreach (var (group, level) in new[] { (200, 3), (700, 50), (1100, 24) })
        {
            Accounts.AccountSaveSoul.SetSoulLevel(group, level);
        }

        UIPopupSoul.Instance.OpenPopup();
        game.Play(0.6);
        studio.Snap();

        // The popup is already open, so changed levels need RefreshItems to reach its rows.
        groups.ForEach(group => Accounts.AccountSaveSoul.SetSoulLevel(group, 12));
        UIPopupSoul.Instance.RefreshItems();
        // Scrolling adds up: page2 is reached from where page1 stopped.
        for (var page = 1; page <= 2; page++)
        {
            game.Scroll(World.Find<RecyclingListViewVertical>()!, -7);
            studio.Snap($"page{page}");
        }

        game.Click("Close");
        // The range takes the first eight groups and throws if the table has fewer.
        UIPopupSoulNoti.Instance.OpenSoul(groups[..8]);
        game.Play(0.8);
        studio.Snap("notice");
    }

    private static void Choices(Studio studio)
    {
        using var game = TestGame.OnQuietStage();
        // The callback does nothing because this scene cancels and needs no outcome.
        UIPopupTranscend.Instance.OpenTranscend(Weapon(1116), newTranscend: 3, _ => { });
        game.Play(1);
        studio.Snap();
        game.Click("Cancel");
        UIPopupLiberation.Instance.OpenPopup(Weapon(405), resultCallback: null);
        game.Play(0.6);
        studio.Snap("liberation");
    }

    /// <summary>
    /// Moments must rise, because each wait is the difference from the one before: 0.55, 1.45 and
    /// 2.35 play 0.55, 0.9 and 0.9 seconds. Pictures are numbered from 1, so inserting a moment
    /// renames those after it.
    /// </summary>
    private static void Show(Studio studio, string name, Action open, params double[] moments) =>
        studio.Scene($"popup-show-{name}", () =>
        {
            using var game = TestGame.OnQuietStage();
            open();
            for (var i = 0; i < moments.Length; i++)
            {
                game.Play(moments[i] - (i > 0 ? moments[i - 1] : 0));
                studio.Snap($"{i + 1}");
            }
        });

    private static void Transcend(bool isSuccess) =>
        UIPopupTranscendResult.Instance.OpenResult(Weapon(1116), isSuccess, newTranscend: 3, soulStone: 180);

    /// <summary>
    /// The two ingredients are the same in both scenes; only the resulting weapon differs, 216 for
    /// "dark" and 915 for "dark-failed".
    /// </summary>
    private static void Evolve(int result) =>
        UIPopupEvolutionDark.Instance.OpenEvolution(Weapon(315), Weapon(815), Weapon(result));

    private static WeaponTable Weapon(int id) => TableManager.Instance.RequireTable<WeaponTable>(id);
}
