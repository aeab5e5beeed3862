/*
 * Provides the steps that the growth tests are built from: setting the purse, opening a popup from
 * the game world, finding rows in the open list, merging two weapons and timing a show. Derived
 * tests normally set tables and funds first, then open or merge, then watch and assert.
 */
using Quorvane.Game.Tests.Seeds;

namespace Quorvane.Game.Tests.UI.Growth;

/// <summary>What the tests of the upgrade, soul and reveal popups share.</summary>
public abstract class GrowthTest : BoardTest
{
    protected static bool AreGatesAtRest => ApplicationManager.Instance.AreGatesAtRest;

    protected static (int Gold, int Gem) Purse => (Save.Gold.Value, Save.Gem.Value);

    protected static void Fund(int gold = 0, int gem = 0, int soulStone = 0)
    {
        Save.UseGold(Save.Gold.Value);
        Save.UseGem(Save.Gem.Value);
        Save.AddGold(gold);
        Save.AddGem(gem);
        // Soul stones are added to what is there, while gold and gems are emptied first.
        Save.AddSoulStone(soulStone);
    }

    /// <summary>A row of the open list, counted from the top.</summary>
    protected static UIView Row(int index) =>
        World.Find<RecyclingListViewVertical>()!.Content.Transform.GetChild(index).SceneObject.Require<UIView>();

    protected static string[] TextsOf(Component view) =>
        [.. view.SceneObject.GetAllInChildren<Label>().Select(label => label.Text)];

    protected static bool Sells(Component row) => row.SceneObject.GetAllInChildren<Button>().Count > 0;

    protected void Open(string button)
    {
        Game.Click(button, UIGameWorld.Instance);
        Game.Play(0.5);
    }

    protected void Buy(int row) => Game.Click("Buy", Row(row));

    protected void DoubleClick(string button)
    {
        // The place is read once, so the second press lands there even if the first has removed
        // the button.
        var place = Game.Button(button).Rect.ScreenCenter;
        Game.Click(place);
        Game.Click(place);
    }

    protected void MergeByHand(int weaponID)
    {
        Game.SetBoard(weaponID, weaponID);
        Game.Drag(Game.Smithy[0], onto: Game.Smithy[1]);
    }

    /// <summary>Sits through a show, trying to skip it, and checks that it lasts that much longer.</summary>
    protected void Watch<T>(double seconds) where T : UIShow<T>
    {
        // The end is fixed before any input, so time spent on the attempts to skip is not added.
        // The show must still be open 0.25 seconds before the end and be gone 0.1 seconds after
        // it. The click aims at the Upgrade button below, whose popup must not open.
        var end = Clock.ExactUnscaledTime + seconds;
        Game.Play(1);
        Game.Strike(Key.Escape);
        Game.Click(Game.Button("Upgrade", UIGameWorld.Instance).Rect.ScreenCenter);
        Game.Play(end - Clock.ExactUnscaledTime - 0.25);
        Assert.True(UIShow<T>.IsOpenedTry && ApplicationManager.Instance.IsPause);
        Assert.False(UIPopupUpgrade.HasInstance);

        Game.Play(0.35);
        Assert.False(UIShow<T>.HasInstance);
        Assert.True(AreGatesAtRest);
        Assert.True(SeedStage.Instance.SeedCamera.Enabled);
    }

    protected void Relaunch()
    {
        Game.QuitAndRelaunch();
        Game.PlayUntilMainStage();
    }
}
