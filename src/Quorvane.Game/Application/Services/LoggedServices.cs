namespace Quorvane.Game.Application.Services;

/// <summary>Stands in for the services that a machine lacks: each call is answered at once, and logged.</summary>
public sealed class LoggedServices : IVibrator, IAttribution, IStorefront, INotifier, IBrowser
{
    private bool _hasVibrated;

    public void Vibrate(int milliseconds, int amplitude)
    {
        // Every click vibrates: one line says it all.
        if (!_hasVibrated)
        {
            _hasVibrated = true;
            Log.Info($"Vibration of {milliseconds} ms at {amplitude}; further ones are not logged");
        }
    }

    public void Connect() => Log.Info("Attribution connected");

    public void SetPlayerId(string playerId) => Log.Info($"Attribution for player {playerId}");

    public void ReportProgress(string achievementId, double percent) =>
        Log.Info($"Achievement {achievementId} at {percent} %");

    public void RequestReview(Action finished)
    {
        Log.Info("Store review requested");
        finished();
    }

    public void Schedule(int id, string title, string text, TimeSpan delay) =>
        Log.Info($"Notification {id} in {delay}: {title}");

    public void Cancel(int id) => Log.Info($"Notification {id} cancelled");

    public void Open(Uri page) => Log.Info($"Open {page}");
}
