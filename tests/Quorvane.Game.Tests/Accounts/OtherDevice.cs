using System.Reflection;
using System.Runtime.Loader;
using Quorvane.Desktop.Accounts;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>
/// The running player's second device: a whole game with its own data folder, played while the first stays open.
/// The game's managers are static, so it runs in a second copy of the game's assemblies.
/// </summary>
public sealed class OtherDevice : AccountTest
{
    /// <summary>Signs in with a copy of the profile, earns gems, uploads them and quits.</summary>
    /// <returns>The gems that it found on arriving.</returns>
    public static int EarnGems(TestServer server, TestGame first, int gems)
    {
        var folder = Directory.CreateDirectory(Path.Combine(first.DataFolder, nameof(OtherDevice))).FullName;
        File.Copy(Path.Combine(first.DataFolder, LocalProfile.FileName), Path.Combine(folder, LocalProfile.FileName));
        var twin = new SecondCopy().LoadFromAssemblyName(typeof(OtherDevice).Assembly.GetName());
        var play = twin.GetType(typeof(OtherDevice).FullName!)!
            .GetMethod(nameof(Play), BindingFlags.NonPublic | BindingFlags.Static)!
            .CreateDelegate<Func<string, string, int, int>>();
        return play(server.Url, folder, gems);
    }

    private static int Play(string url, string folder, int gems)
    {
        var options = Blank(server: null) with
        {
            DataFolder = folder,
            WithPlatform = platform => platform with { Backend = new ServerBackendHost(url) },
        };
        using var game = TestGame.Start(options, GoOnline);
        var found = Wallet.Gem.Value;
        Wallet.AddGem(gems);
        Upload(game);
        return found;
    }

    private sealed class SecondCopy : AssemblyLoadContext
    {
        protected override Assembly? Load(AssemblyName name) =>
            name.Name!.StartsWith(nameof(Quorvane), StringComparison.Ordinal)
                ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, $"{name.Name}.dll"))
                : null;
    }
}
