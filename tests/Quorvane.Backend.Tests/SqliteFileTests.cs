using Quorvane.Backend.Service;
using Quorvane.Server;

namespace Quorvane.Backend.Tests;

public sealed class SqliteFileTests : IDisposable
{
    private static readonly LoginRequest Login = new(new string('s', 32), CreateAccount: true);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();

    private string Store => Path.Combine(_folder.FullName, "backend.db");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public async Task A_garbled_file_is_set_aside_and_the_game_can_start()
    {
        var garbage = new string('?', 9000);
        File.WriteAllText(Store, garbage);

        using var database = await EmbeddedStore.OpenAsync(Store, []);

        await new BackendService(database, TimeProvider.System).LoginAsync(Login);
        Assert.Equal(garbage, File.ReadAllText(Store + ".damaged"));
    }

    [Fact]
    public async Task The_operators_commands_reach_a_running_backend()
    {
        using var database = await EmbeddedStore.OpenAsync(Store, []);
        var backend = new BackendService(database, TimeProvider.System);
        var player = await backend.LoginAsync(Login);
        await backend.SetDisplayNameAsync(player.Token, "Wren");
        var entry = Path.Combine(_folder.FullName, "entry.json");
        File.WriteAllText(entry, """{"Update":true}""");

        await Operate(0, "title-data", "set", "Default", entry);
        Assert.Equal("""{"Update":true}""", (await backend.GetTitleDataAsync(player.Token))["Default"]);
        var code = await Operate(0, "coupon", "gem_pack");
        Assert.Equal(["gem_pack"], await backend.RedeemCouponAsync(player.Token, code));
        Assert.Equal("There is no such player.", await Operate(1, "ban", "Wren"));
        await Operate(0, "ban", (await Operate(0, "players", "wren")).Split('\t')[0]);
        await Assert.ThrowsAsync<BackendException>(() => backend.LoginAsync(Login));
    }

    private async Task<string> Operate(int exitCode, params string[] command)
    {
        using var output = new StringWriter();
        Assert.Equal(exitCode, await ServerCommands.RunAsync([.. command, "--sqlite", Store], output, output));
        return output.ToString().Trim();
    }
}
