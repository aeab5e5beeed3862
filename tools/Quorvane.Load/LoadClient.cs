using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using Quorvane.Backend;

namespace Quorvane.Load;

/// <summary>
/// A player who saves and fights in the arena without pause, changing server with every call. The arena goes as the
/// game plays it: a look at the list, the point that a challenge costs, a report for the defender, the points of a win.
/// </summary>
internal sealed class LoadClient(IReadOnlyList<IBackend> servers, int seed)
{
    private const string Key = "Game";
    private const int SaveLength = 2000;
    private const int ListLength = 21;

    private readonly Random _random = new(seed);
    private string _token = "";
    private string _playerId = "";
    private int _calls;

    // After a failed write nobody knows which value is stored: null until the next acknowledged one.
    private string? _acknowledgedSave;
    private int? _acknowledgedScore = 0;
    private IReadOnlyList<LeaderboardEntry> _list = [];

    public List<double> Milliseconds { get; } = [];

    public int FailedRequests { get; private set; }

    /// <summary>Of the failed requests, those that the server refused for what they asked.</summary>
    public int RefusedRequests { get; private set; }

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

            if (await CallAsync(CheckScoreAsync))
            {
                await FightAsync();
            }
        }
    }

    public async Task CheckSaveAsync(IBackend server)
    {
        var data = await server.GetUserDataAsync(_token, new UserDataQuery([Key]));
        LostWrites += _acknowledgedSave is null || data.GetValueOrDefault(Key) == _acknowledgedSave ? 0 : 1;
    }

    public async Task CheckScoreAsync(IBackend server)
    {
        _list = await server.GetLeaderboardAroundPlayerAsync(_token, new AroundPlayerQuery(Statistics.PVP, ListLength));
        var own = _list.Single(entry => entry.PlayerId == _playerId);
        LostWrites += _acknowledgedScore is null || own.StatValue == _acknowledgedScore ? 0 : 1;
        Position = own.Position;
    }

    private async Task FightAsync()
    {
        var points = _list.Single(entry => entry.PlayerId == _playerId).StatValue;
        var others = _list.Where(entry => entry.PlayerId != _playerId).ToList();
        if (points > 0 && others.Count == 0)
        {
            return;
        }

        // A placement battle is fought against someone of the level board, and tells them nothing.
        var opponent = points > 0 ? others[_random.Next(others.Count)] : null;
        if (!await SendPointsAsync(ArenaPoints.AfterChallenge(points)))
        {
            return;
        }

        var isWin = _random.Next(2) == 0;
        if (opponent is not null)
        {
            var report = JsonSerializer.Serialize(new ArenaReport("", "", CharacterId: 1, isWin), BackendJson.Options);
            var request = new ArenaResultRequest(opponent.PlayerId, report, Guid.NewGuid().ToString("N"));
            await CallAsync(server => server.UpdateArenaResultAsync(_token, request));
        }

        if (isWin)
        {
            var beaten = opponent?.StatValue ?? 0;
            await SendPointsAsync(ArenaPoints.AfterWin(points, beaten, ArenaPoints.IsAbove(beaten, points)));
        }
    }

    private async Task<bool> SendPointsAsync(int points)
    {
        var score = new StatisticUpdate(Statistics.PVP, points, new Dictionary<string, string>());
        var isTaken = await CallAsync(server => server.UpdateStatisticAsync(_token, score));
        _acknowledgedScore = isTaken ? points : null;
        return isTaken;
    }

    private async Task<bool> CallAsync(Func<IBackend, Task> call)
    {
        var start = Stopwatch.GetTimestamp();
        try
        {
            await call(servers[(seed + _calls++) % servers.Count]);
            return true;
        }
        catch (BackendException failure)
        {
            FailedRequests++;
            if (failure.Error.Code is not (BackendErrorCode.ConnectionError or BackendErrorCode.ServiceUnavailable))
            {
                RefusedRequests++;
                Console.Error.WriteLine($"Refused: {failure.Message}");
            }

            return false;
        }
        finally
        {
            Milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }
}
