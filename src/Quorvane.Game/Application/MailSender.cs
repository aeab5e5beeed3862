/*
 * Listens to the log and mails an exception when a mailer exists and the quiet time since the
 * previous one is over. Each mail is a head describing the player, machine and session, followed
 * by the message and stack trace. A reset of the run clears both the quiet time and the count.
 */
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Game.Application;

/// <summary>Mails logged exceptions to the developers, now and then. Off unless a mail account is set.</summary>
public static class MailSender
{
    private const string Subject = "Quorvane";
    private const float QuietSeconds = 300;

    /// <summary>
    /// The unscaled time from which the next exception may be mailed. After a mail at 40 seconds it
    /// is 340: an exception at 200 is dropped, not queued, and one at 340 goes out.
    /// </summary>
    private static float _sendTime;

    static MailSender() => RunState.OnReset(() => (_sendTime, ExceptionCount) = (0, 0));

    /// <summary>The exception mails sent since the last start or restart.</summary>
    public static int ExceptionCount { get; set; }

    public static void OnLogMessageReceived(LogEntry entry)
    {
        if (entry.Level != LogLevel.Exception || Platform.Current.Mailer is null || _sendTime > Clock.UnscaledTime)
        {
            return;
        }

        // Set before the mail is built, so an exception logged during that work falls into the
        // quiet time instead of starting another mail.
        _sendTime = Clock.UnscaledTime + QuietSeconds;
        SendMailMessage("Exception", $"{entry.Message}\n{entry.StackTrace}");
        // Raised after sending, so the first mail reports C:0.
        ExceptionCount++;
    }

    /// <summary>
    /// Without a mailer the arguments are not evaluated either, so no head is built.
    /// </summary>
    public static void SendMailMessage(string tag, string body) =>
        Platform.Current.Mailer?.Send(Subject, MakeBasicInfomation(tag).AppendLine(body).ToString());

    /// <summary>The head of every mail. It makes no manager: the exception may have come from the start-up.</summary>
    public static StringBuilder MakeBasicInfomation(string tag)
    {
        var application = InstanceSlot<ApplicationManager>.Live;
        var account = AccountManager.HasInstance ? AccountManager.Instance : null;
        // A player without a backend id gets both placeholders, even if a display name is set.
        var (id, name) = account?.Account is { BackendID.Length: > 0 } player
            ? (player.BackendID, player.DisplayName)
            : ("UnKnown", "UnKnownDisplayName");
        var serverTime = account?.ServerTime?.Now ?? Clock.UtcNow;
        var network = NetworkInterface.GetIsNetworkAvailable() ? "Reachable" : "NotReachable";
        var language = ConfigDataManager.HasInstance ? ConfigDataManager.Instance.Language.ToString() : "Unknown";

        // The returned builder is shared, and the next call clears it; turn it into a string
        // before then, as SendMailMessage does.
        return Utility.SharedStringBuilder.Clear()
            .AppendLine($"TAG:{tag} / {Platform.Current.Version} / {id} / {name}")
            .Append($"{RuntimeInformation.RuntimeIdentifier} / {RuntimeInformation.OSArchitecture} / ")
            .AppendLine($"{RuntimeInformation.OSDescription} / {network}")
            .AppendLine($"{RuntimeInformation.FrameworkDescription} / Desktop")
            .Append($"C:{ExceptionCount} / R:{application?.IsRestartOrQuit} / RC:{application?.RestartCount} / ")
            .AppendLine($"S:{serverTime:G} / L:{Clock.UtcNow.ToLocalTime():G}")
            .AppendLine($"{Host.Current.Options.Locale} / {language} / {SceneLoader.CurrentName}")
            .AppendLine();
    }
}
