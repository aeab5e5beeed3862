using System.Diagnostics;
using System.Security.Cryptography;
using Quorvane.Backend;

namespace Quorvane.Load;

/// <summary>A player who saves, scores and looks at the arena without pause, changing server with every call.</summary>
internal sealed class LoadClient(IReadOnlyList<IBackend> servers, int seed)
{
    private const string Key = "Game";
    private const int SaveLength = 2000;
    private const int ScoreRange = 3000;

    private readonly Random _random = new(seed);
    private string _token = "";
    private string _playerId = "";
    private int _calls;

    // After a failed write nobody knows which value is stored: null until the next acknowledged one.
    private string? _acknowledgedSave;
    private int? _acknowledgedScore;

    public List<double> Milliseconds { get; } = [];

    public int FailedRequests { get; private set; }

    public int LostWrites { get; private set; }

    /// <summary>The position of the player's last look at the arena.</summary>
    public int Position { get; private set; }

    public async Task LoginAsync() =>
        (_playerId, _token, _, _, _) =
            await servers[0].LoginAsync(new LoginRequest(RandomNumberGenerator.GetHexString(64), CreateAccount: true));

    public async Task PlayAsync(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            var save = $"{_calls}".PadRight(SaveLength, '.');
            var update = new UserDataUpdate(new Dictionary<string, string> { [Key] = save }, [], IsPublic: true);
            _acknowledgedSave = await CallAsync(server => server.UpdateUserDataAsync(_token, update)) ? save : null;
            await CallAsync(CheckSaveAsync);

            var score = new StatisticUpdate(Statistics.PVP, _random.Next(ScoreRange), new Dictionary<string, string>());
            _acknowledgedScore =
                await CallAsync(server => server.UpdateStatisticAsync(_token, score)) ? score.Value : null;
            await CallAsync(CheckScoreAsync);
        }
    }

    public async Task CheckSaveAsync(IBackend server)
    {
        var data = await server.GetUserDataAsync(_token, new UserDataQuery([Key]));
        LostWrites += _acknowledgedSave is null || data.GetValueOrDefault(Key) == _acknowledgedSave ? 0 : 1;
    }

    public async Task CheckScoreAsync(IBackend server)
    {
        var list = await server.GetLeaderboardAroundPlayerAsync(_token, new AroundPlayerQuery(Statistics.PVP, 21));
        var own = list.Single(entry => entry.PlayerId == _playerId);
        LostWrites += _acknowledgedScore is null || own.StatValue == _acknowledgedScore ? 0 : 1;
        Position = own.Position;
    }

    private async Task<bool> CallAsync(Func<IBackend, Task> call)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            await call(servers[(seed + _calls++) % servers.Count]);
            return true;
        }
        catch (BackendException)
        {
            FailedRequests++;
            return false;
        }
        finally
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
