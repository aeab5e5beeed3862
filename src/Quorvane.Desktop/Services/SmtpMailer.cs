using System.Net.Security;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Quorvane.Desktop.Services;

/// <summary>Sends mail from the developers' mailbox to itself, over SMTP and only with TLS.</summary>
public sealed class SmtpMailer(string host, int port, string address, string password) : IMailer
{
    /// <summary>Decides which server certificates to trust. Unset, the system does.</summary>
    public RemoteCertificateValidationCallback? TrustsCertificate { get; init; }

    /// <summary>Null unless the settings name a whole mail account.</summary>
    public static SmtpMailer? From(DeploymentSettings settings) =>
        settings is { MailHost.Length: > 0, MailAddress.Length: > 0, MailPassword.Length: > 0 }
            ? new SmtpMailer(settings.MailHost, settings.MailPort, settings.MailAddress, settings.MailPassword)
            : null;

    public void Send(string subject, string body) => _ = Task.Run(() => TrySendAsync(subject, body));

    /// <summary>Whether the server took the mail.</summary>
    public async Task<bool> TrySendAsync(string subject, string body)
    {
        try
        {
            using var message = new MimeMessage { Subject = subject, Body = new TextPart("plain") { Text = body } };
            message.From.Add(MailboxAddress.Parse(address));
            message.To.Add(MailboxAddress.Parse(address));

            using var client = new SmtpClient { ServerCertificateValidationCallback = TrustsCertificate };
            await client.ConnectAsync(host, port, SecureSocketOptions.StartTls);
            await client.AuthenticateAsync(address, password);
            await client.SendAsync(message);
            await client.DisconnectAsync(quit: true);
            return true;
        }
        catch (Exception)
        {
            // A report that cannot be sent must not become the next thing to report.
            return false;
        }
    }
}
