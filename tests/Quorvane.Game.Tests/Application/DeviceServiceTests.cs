/*
 * Checks the services that reach outside the game: mail, vibration and the browser. The test class
 * itself plays all three devices and writes each call to one list, which the tests then compare.
 */
namespace Quorvane.Game.Tests.Application;

public sealed class DeviceServiceTests : IMailer, IVibrator, IBrowser, IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestGame _game;

    /// <summary>
    /// Field initialisers run before the constructor body, so the list exists before the game can
    /// call any of the devices.
    /// </summary>
    public DeviceServiceTests() => _game = TestGame.Blank(new TestGameOptions
    {
        WithPlatform = platform => platform with { Mailer = this, Vibrator = this, Browser = this },
    });

    [Fact]
    public void Only_exceptions_are_mailed_and_only_one_in_five_minutes()
    {
        Report(LogLevel.Error, "an error");
        Report(LogLevel.Exception, "first");
        _game.Host.Step(299);
        Report(LogLevel.Exception, "too soon");
        // This makes 301 seconds since the first mail. The report dropped at 299 did not start the
        // five minutes anew, or this one would be dropped too.
        _game.Host.Step(2);
        Report(LogLevel.Exception, "second");

        Assert.Collection(
            _calls,
            mail => Assert.Matches("(?s)^TAG:Exception / 1.* / UnKnown / UnKnownDisplayName.*C:0 .*first", mail),
            mail => Assert.Matches("(?s)C:1 .*second", mail));

        static void Report(LogLevel level, string message) =>
            MailSender.OnLogMessageReceived(new LogEntry(level, message, "trace"));
    }

    [Fact]
    public void A_haptic_series_is_cut_short_by_the_next_and_silenced_by_the_setting()
    {
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.MediumImpact, count: 5, delay: 0, interval: 0.2f);
        // The first series pulses at 0 and 0.2 seconds before the second replaces it. That one
        // waits a second, pulses once, and is silenced before its next pulse at 1.2.
        _game.Play(0.3);
        HapticManager.Instance.PlayHaptic(HapticManager.HapticType.HeavyImpact, count: 5, delay: 1, interval: 0.2f);
        _game.Play(1.1);
        ConfigDataManager.Instance.SetVibrateOn(false, save: false);
        _game.Play(2);

        Assert.Equal(["100 ms", "100 ms", "150 ms"], _calls);
    }

    [Theory]
    [InlineData("https://example.test/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData(null, false)]
    public void Only_web_pages_are_opened(string? address, bool opens)
    {
        Platform.Current.Open(address);

        Assert.Equal(opens ? [address!] : [], _calls);
    }

    public void Dispose() => _game.Dispose();

    void IMailer.Send(string subject, string body) => _calls.Add(body);

    /// <summary>
    /// Only the duration is noted; the amplitude is not checked.
    /// </summary>
    void IVibrator.Vibrate(int milliseconds, int amplitude) => _calls.Add($"{milliseconds} ms");

    void IBrowser.Open(Uri page) => _calls.Add(page.AbsoluteUri);
}
