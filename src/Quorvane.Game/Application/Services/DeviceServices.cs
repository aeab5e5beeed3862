namespace Quorvane.Game.Application.Services;

public interface IVibrator
{
    /// <param name="amplitude">From 1 to 255.</param>
    void Vibrate(int milliseconds, int amplitude);
}

/// <summary>Tells where an installation came from.</summary>
public interface IAttribution
{
    void Connect();

    void SetPlayerId(string playerId);
}

/// <summary>The store that the game came from, with its achievements and reviews.</summary>
public interface IStorefront
{
    void ReportProgress(string achievementId, double percent);

    /// <summary>Always calls back, on the main thread, whether or not the player was asked.</summary>
    void RequestReview(Action finished);
}

public interface INotifier
{
    /// <summary>Replaces whatever is scheduled under the id.</summary>
    void Schedule(int id, string title, string text, TimeSpan delay);

    void Cancel(int id);
}

public interface IBrowser
{
    void Open(Uri page);
}

public interface IMailer
{
    /// <summary>Returns at once and never fails: the mail goes out in the background, or not at all.</summary>
    void Send(string subject, string body);
}
