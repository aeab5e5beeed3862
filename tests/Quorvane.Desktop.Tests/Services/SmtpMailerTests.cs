using System.Buffers;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;
using MimeKit;
using Quorvane.Desktop.Services;
using SmtpServer;
using SmtpServer.Authentication;
using SmtpServer.ComponentModel;
using SmtpServer.Protocol;
using SmtpServer.Storage;
using Crypto = System.Security.Cryptography;

namespace Quorvane.Desktop.Tests.Services;

public sealed class SmtpMailerTests : IDisposable
{
    private const string Mailbox = "reports@example.test";
    private const string Password = "letmein";

    private readonly Inbox _inbox = new();
    private readonly CancellationTokenSource _stop = new();
    private readonly X509Certificate2 _certificate;
    private readonly int _port;

    public SmtpMailerTests()
    {
        using var key = Crypto.ECDsa.Create();
        _certificate = new CertificateRequest("CN=localhost", key, Crypto.HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            _port = ((IPEndPoint)probe.LocalEndpoint).Port;
        }

        var options = new SmtpServerOptionsBuilder()
            .ServerName("localhost")
            .Endpoint(endpoint => endpoint
                .Endpoint(new IPEndPoint(IPAddress.Loopback, _port))
                .AuthenticationRequired()
                .Certificate(_certificate))
            .Build();
        var services = new ServiceProvider();
        services.Add(_inbox);
        services.Add(new DelegatingUserAuthenticator((user, password) => user == Mailbox && password == Password));
        _ = new SmtpServer.SmtpServer(options, services).StartAsync(_stop.Token);
    }

    [Fact]
    public async Task A_report_arrives_whole_over_TLS_after_Send_has_returned()
    {
        Mailer(Password, trusting: true).Send("Quorvane", "Größe 剣");

        var (message, wasSecure) = await _inbox.Received.Task.WaitAsync(TimeSpan.FromSeconds(60));
        Assert.True(wasSecure);
        Assert.Equal(("Quorvane", Mailbox), (message.Subject, message.To.ToString()));
        Assert.Equal("Größe 剣", message.TextBody?.Trim());
    }

    [Theory]
    [InlineData("wrong", true)]
    [InlineData(Password, false)]
    public async Task A_wrong_password_or_an_untrusted_server_sends_nothing(string password, bool trusting)
    {
        Assert.False(await Mailer(password, trusting).TrySendAsync("Quorvane", "report"));
        Assert.False(_inbox.Received.Task.IsCompleted);
    }

    public void Dispose()
    {
        _stop.Cancel();
        _stop.Dispose();
        _certificate.Dispose();
    }

    private SmtpMailer Mailer(string password, bool trusting) => new("127.0.0.1", _port, Mailbox, password)
    {
        TrustsCertificate = trusting ? (_, shown, _, _) => _certificate.Equals(shown) : null,
    };

    private sealed class Inbox : MessageStore
    {
        public TaskCompletionSource<(MimeMessage Message, bool WasSecure)> Received { get; } = new();

        public override Task<SmtpResponse> SaveAsync(
            ISessionContext context,
            IMessageTransaction transaction,
            ReadOnlySequence<byte> buffer,
            CancellationToken cancellationToken)
        {
            var message = MimeMessage.Load(new MemoryStream(buffer.ToArray()), cancellationToken);
            Received.SetResult((message, context.Pipe.IsSecure));
            return Task.FromResult(SmtpResponse.Ok);
        }
    }
}
