using Quorvane.Game.Tests.Accounts;

namespace Quorvane.Game.Tests.Modes;

/// <summary>What the tests of the side modes share.</summary>
public abstract class SideModeTest : AccountTest
{
    protected static AccountSaveTower Towers => Account.AccountSaveTower;

    protected static List<Unit> Side(Team team) => UnitManager.Instance.GetUnits(team);

    /// <summary>Plays on to the main stage, and checks that the mode has given back all that it held.</summary>
    protected static void ComeBack(TestGame game)
    {
        game.PlayUntilMainStage();
        for (var popups = 0; popups < 3; popups++)
        {
            game.Play(1);
            game.Strike(Key.Escape);
        }

        Assert.True(ApplicationManager.Instance.AreGatesAtRest);
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>Clicks it, then presses it and the claim button again while the curtain falls.</summary>
    protected static void ClickRepeatedly(TestGame game, string name)
    {
        var (button, ad) = (game.Button(name), game.Button("PlayAd"));
        game.Click(button);
        game.PlayUntil(() => UIPopupTransition.IsOpenedTry);
        button.Invoke();
        game.Button("Claim").Invoke();
        Assert.False(ad.Interactable);
    }

    protected static bool HasButton(string name) =>
        World.FindAll<Button>().Exists(button => button.SceneObject.Name == name);
}
