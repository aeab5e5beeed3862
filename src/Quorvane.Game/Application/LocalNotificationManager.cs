namespace Quorvane.Game.Application;

/// <summary>Reminders that the desktop shows at a set time, for as long as the game runs.</summary>
public sealed class LocalNotificationManager : LazySingleton<LocalNotificationManager>
{
    private const double ShortestDelay = 1;

    public enum NotificationID
    {
        DailyCheckin,
        Console,
    }

    public void Initialize() => CreateChannel();

    /// <summary>Replaces any notification that is scheduled under the same id.</summary>
    public void ScheduleNotification(int id, string title, string text, double afterSeconds) =>
        Platform.Current.Notifier.Schedule(
            id, title, text, TimeSpan.FromSeconds(Math.Max(ShortestDelay, afterSeconds)));

    public void CancelNotification(int id) => Platform.Current.Notifier.Cancel(id);

    // A desktop has one channel and needs no permission, so all that is left of this step is its announcement.
    private static void CreateChannel() =>
        GameInitialize.Publish(new TraceCode(nameof(LocalNotificationManager), nameof(CreateChannel), 1));
}
