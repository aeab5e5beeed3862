using Microsoft.AspNetCore.Builder;
using Quorvane.Backend.Http;
using Quorvane.Backend.Service;
using Quorvane.Backend.Sql;
using Quorvane.Desktop.Accounts;
using Quorvane.Server;

namespace Quorvane.Game.Tests.Accounts;

/// <summary>A real server on loopback that a test can stop, start, look into and play other players on.</summary>
public sealed class TestServer : TimeProvider, IDisposable
{
    private readonly SqliteDatabase _database = new(":memory:");
    private readonly HashSet<HttpBackend> _backends = [];
    private WebApplication? _http;
    private ServerSettings _settings = new();
    private bool _isRestricted;
    private DateTime _gameTime = new HostOptions().StartUtc;

    /// <param name="eventBytesPerDay">What one player's events and arena reports may take up in a day.</param>
    public TestServer(int eventBytesPerDay = Limits.EventBytesPerDay)
    {
        Schema.CreateAsync(_database).Wait();
        Service = new BackendService(_database, this, eventBytesPerDay);
        Admin = new BackendAdmin(_database);
        Start();
    }

    public string Url { get; private set; } = "http://127.0.0.1:0";

    public BackendService Service { get; }

    public BackendAdmin Admin { get; }

    /// <summary>How far the server's clock is ahead of the device's.</summary>
    public TimeSpan Lead { get; set; }

    /// <summary>The calls that games have attempted.</summary>
    public int Calls { get; private set; }

    public Action? BeforeCall { get; set; }

    /// <summary>The <see cref="IBackend"/> method whose next answer is lost after the server has done its part.</summary>
    public string? LoseAnswerTo { get; set; }

    /// <summary>For a game that plays on this server, from the title on.</summary>
    public TestGameOptions Options => new()
    {
        FirstScene = nameof(SceneType.Title),
        WithPlatform = platform => platform with { Backend = new Connection(this) },
        SeatInArena = points => Me().Score(Statistics.PVP, points),
    };

    public override DateTimeOffset GetUtcNow() => _gameTime + Lead;

    /// <summary>How often games had to wait because they called more often than <see cref="Restrict"/> allows.</summary>
    public int ThrottledCalls => _backends.Sum(backend => backend.ThrottledCalls);

    /// <summary>Serves each player only so many calls, from now on.</summary>
    public void Restrict(CallBudget budget) => Restart(_settings with { PlayerCalls = budget });

    /// <summary>Lets one address make only so many new players an hour, from now on.</summary>
    public void RestrictNewPlayers(int perHour) => Restart(_settings with { NewPlayersPerHour = perHour });

    public void Start()
    {
        _http = Task.Run(() => BackendServer.StartAsync(Service, Url, _settings)).Result;
        Url = _http.Urls.First();
    }

    public void Stop()
    {
        Task.Run(() => _http?.DisposeAsync().AsTask() ?? Task.CompletedTask).Wait();
        _http = null;
    }

    /// <summary>The running game's own player, as another of their devices would log in.</summary>
    public Player Me() => new(this, Platform.Current.SignIn!.AuthCode);

    /// <summary>A new player with a hero of level 1 and an arena score.</summary>
    public Player Join(string name, int arenaScore)
    {
        var player = new Player(this, Guid.NewGuid().ToString());
        Service.SetDisplayNameAsync(player.Token, name).Wait();
        player.Write("Game", Json.Write(new AccountSaveGame.GameSaveData
        {
            Game = new() { Level = 1, EquipWeapon = new(TableManager.Instance.PlayerDefaultWeaponID, 1, 0, null) },
        }));
        player.Score(Statistics.PVP, arenaScore);
        return player;
    }

    public IReadOnlyList<string> Events(string name) =>
        _database.ReadAsync(sql =>
            sql.QueryAsync($"SELECT body FROM events WHERE name = {name}", row => row.GetString(0))).Result;

    /// <exception cref="InvalidOperationException">A game had to wait for the rate limit of a real server.</exception>
    public void Dispose()
    {
        Stop();
        _database.Dispose();
        if (!_isRestricted && ThrottledCalls > 0)
        {
            throw new InvalidOperationException($"A game in play was told {ThrottledCalls} times to call less often.");
        }
    }

    private void Restart(ServerSettings settings)
    {
        Stop();
        _settings = settings;
        _isRestricted = true;
        Start();
    }

    public sealed class Player(TestServer server, string secret)
    {
        private readonly LoginResult _login = server.Service.LoginAsync(new(secret, CreateAccount: true)).Result;

        public string Id => _login.PlayerId;

        public string Token => _login.Token;

        public string? Read(string key) =>
            server.Service.GetUserDataAsync(Token, new([key])).Result.GetValueOrDefault(key);

        public void Write(string key, string value) =>
            server.Service.UpdateUserDataAsync(Token, new(new Dictionary<string, string> { [key] = value }, [], true))
                .Wait();

        /// <summary>Removes the key, as the player's own upload does once it has read it.</summary>
        public void Take(string key) =>
            server.Service.UpdateUserDataAsync(Token, new(new Dictionary<string, string>(), [key], true)).Wait();

        /// <summary>Begins an arena battle, as the point that a challenge from this player's game costs.</summary>
        public void BeginBattle()
        {
            Score(Statistics.PVP, 10);
            server.Service.UpdateStatisticAsync(Token, new(Statistics.PVP, 9, new Dictionary<string, string>())).Wait();
        }

        /// <summary>Writes events, smaller and smaller, until the server stores nothing more of the player today.</summary>
        public void SpendTheDaysBytes()
        {
            foreach (var keys in new[] { Limits.Keys, 1, 0 })
            {
                var texts = Enumerable.Range(0, keys).ToDictionary(
                    i => $"{i}".PadLeft(Limits.ShortTextLength, 'k'), _ => new string('v', Limits.ShortTextLength));
                var write = () => server.Service.WriteEventAsync(Token, new("e", texts, texts)).Wait();
                for (var written = 0; Record.Exception(write) is null; written++)
                {
                    Assert.InRange(written, 0, 1000);
                }
            }
        }

        /// <summary>Seats the player at a score, as no battle or level alone would.</summary>
        public void Score(string statistic, int value) => server.Admin.SetScoreAsync(Id, statistic, value).Wait();
    }

    private sealed class Connection(TestServer server) : IBackendHost
    {
        private readonly HttpBackend _backend = new(new Uri(server.Url));

        public Task<IBackend> ConnectAsync()
        {
            server.BeforeCall?.Invoke();
            server.Calls++;
            server._gameTime = Clock.UtcNow;
            server._backends.Add(_backend);
            return Task.FromResult<IBackend>(new LossyBackend(server, _backend));
        }

        public void Dispose() => _backend.Dispose();
    }
}
