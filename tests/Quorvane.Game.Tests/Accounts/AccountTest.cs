namespace Quorvane.Game.Tests.Accounts;

/// <summary>What the tests of the account share.</summary>
public abstract class AccountTest
{
    protected static AccountManager Account => AccountManager.Instance;

    protected static AccountSaveGame Wallet => Account.AccountSaveGame;

    protected static TableManager Tables => TableManager.Instance;

    /// <summary>A game that has run the start-up in the blank scene, where nothing else touches the save.</summary>
    protected static TestGame Online(TestServer? server = null, string? dataFolder = null) =>
        TestGame.Start(Blank(server) with { DataFolder = dataFolder }, GoOnline);

    protected static TestGameOptions Blank(TestServer? server) =>
        (server?.Options ?? new TestGameOptions()) with { FirstScene = nameof(SceneType.Restart) };

    protected static void GoOnline(TestGame game)
    {
        Account.StartCoroutine(Account.StartNetwork());
        game.PlayUntil(() => Account.IsNetwork);
    }

    /// <summary>Kills the game and starts it again.</summary>
    protected static void Crash(TestGame game, TimeSpan away = default)
    {
        game.KillAndRelaunch(away);
        GoOnline(game);
    }

    protected static void SaveLocally(TestGame game)
    {
        Account.AccountSave.SetLocalSave();
        game.Step();
    }

    protected static void Upload(TestGame game)
    {
        Account.AccountSave.SetShouldSaveKey(AccountSave.SaveKey.Header);
        game.Play(0.2);
    }

    protected static bool Shows(TestGame game, string key) =>
        game.Texts.Contains(Localization.Instance.GetData(key));

    /// <summary>Plays until a request calls back, which it must do once, and returns what with.</summary>
    protected static T Answer<T>(TestGame game, Action<Action<T>> request)
    {
        var answers = new List<T>();
        request(answers.Add);
        game.PlayUntil(() => answers.Count > 0);
        game.Step(2);
        return Assert.Single(answers);
    }
}
