namespace Quorvane.Game.Accounts;

/// <summary>The clock for all that must not follow the device's: the backend's time, run on between syncs.</summary>
public sealed class ServerTime
{
    private const double SyncInterval = 3600;

    private static readonly TimeSpan ReloginMargin = TimeSpan.FromHours(2);
    private static readonly StartupTrace Trace = new(nameof(ServerTime), nameof(GetServerTime));

    private DateTime? _tokenExpiration;
    private DateTime _serverTime;
    private double _lastSyncTime;
    private bool _isRequestring;

    /// <summary>The device's time until the start-up has finished.</summary>
    public DateTime Now => Accounts.IsNetwork ? SyncedNow : Clock.UtcNow;

    /// <summary>The backend's time from its first answer on, during the start-up too.</summary>
    public DateTime SyncedNow => _serverTime.AddSeconds(SecondsSinceSync);

    private static AccountManager Accounts => AccountManager.Instance;

    private double SecondsSinceSync => Clock.ExactUnscaledTime - _lastSyncTime;

    /// <summary>The time left until a stored moment; negative once it has passed.</summary>
    public TimeSpan Until(long tick) => TimeSpan.FromTicks(tick - Now.Ticks);

    /// <summary>The midnights that have passed since a stored moment.</summary>
    public int DaysSince(long tick) => (int)((Now.Ticks / TimeSpan.TicksPerDay) - (tick / TimeSpan.TicksPerDay));

    public void SetTokenExpiration(DateTime? expiration) => _tokenExpiration = expiration;

    /// <summary>The first sync, which the start-up waits for.</summary>
    public IEnumerator GetServerTime()
    {
        Trace.Publish(22);
        var time = Trace.Insist(Accounts.Backend.GetTime, new(Sent: 31, Answered: 35, Failed: 44, 48));
        yield return time;
        Sync(time.Result);
    }

    public void OnLateUpdate()
    {
        if (SecondsSinceSync >= SyncInterval)
        {
            SyncSilently();
        }
    }

    public void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            SyncSilently();
        }
    }

    private void SyncSilently()
    {
        if (Accounts.IsNetwork && !_isRequestring)
        {
            _isRequestring = true;
            Accounts.StartCoroutine(AskUntilAnswered());
        }
    }

    private IEnumerator AskUntilAnswered()
    {
        BackendCall<DateTime> time;
        do
        {
            Trace.Publish(31);
            yield return time = Accounts.Backend.GetTime();
        }
        while (time.Error is not null);

        _isRequestring = false;
        Sync(time.Result);
    }

    private void Sync(DateTime serverTime)
    {
        _serverTime = serverTime;
        _lastSyncTime = Clock.ExactUnscaledTime;
        ProcessTokenExpire();
    }

    private void ProcessTokenExpire()
    {
        if (_tokenExpiration - _serverTime <= ReloginMargin)
        {
            Accounts.Account.Relogin();
        }
    }
}
