using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Game.Accounts.Rivals;

namespace Quorvane.Desktop.Accounts;

/// <summary>
/// The backend inside the game, on a SQLite file in the data folder. It opens at the first call, and knows the player
/// by the profile, which also names them to a store that has to be begun again.
/// </summary>
public sealed class EmbeddedBackendHost(string dataFolder, ISignIn profile) : IBackendHost
{
    public const string FileName = "backend.db";

    private Task<IBackend>? _opening;
    private Database? _database;

    public Task<IBackend> ConnectAsync()
    {
        if (_opening is null or { IsFaulted: true })
        {
            // The tables belong to the main thread, so the rivals are made before the work leaves it.
            var rivals = RivalRoster.Generate();
            var clock = Host.Current.Options.Calendar ?? new FrameCalendar();
            _opening = Task.Run<IBackend>(async () =>
            {
                _database = await EmbeddedStore.OpenAsync(Path.Combine(dataFolder, FileName), rivals, Log.Warning);
                return new EmbeddedBackend(_database, clock, () => profile.PlayerId);
            });
        }

        return _opening;
    }

    public void Dispose() => _database?.Dispose();

    /// <summary>The time of a game that has no window, which moves with its frames.</summary>
    private sealed class FrameCalendar : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => Clock.UtcNow;
    }
}
