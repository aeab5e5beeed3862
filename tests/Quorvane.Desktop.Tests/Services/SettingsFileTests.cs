using Quorvane.Desktop.Services;

namespace Quorvane.Desktop.Tests.Services;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    [Fact]
    public void The_environment_holds_over_the_file_and_half_a_mail_account_is_none()
    {
        var settings = Read("""{ "MailHost": "mail.example.test", "MailPort": 25 }""", ("QUORVANE_MAIL_PORT", "2525"));

        Assert.Equal(("mail.example.test", 2525), (settings.MailHost, settings.MailPort));
        Assert.Null(SmtpMailer.From(settings));
    }

    [Theory]
    [InlineData("""{ "MailPasword": "secret" }""")]
    [InlineData("""{ "MailPort": "secret" }""")]
    [InlineData("""{ "MailPassword": "secret", "MailPassword": "secret" }""")]
    [InlineData("""{ "MailPassword": secret }""")]
    public void A_mistake_is_reported_without_showing_the_value(string json)
    {
        var error = Assert.Throws<StartupException>(() => Read(json));

        Assert.Contains(SettingsFile.FileName, error.Message);
        Assert.DoesNotContain("secret", error.Message);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private DeploymentSettings Read(string json, (string Name, string Value) variable = default)
    {
        File.WriteAllText(Path.Combine(_folder, SettingsFile.FileName), json);
        return SettingsFile.Read(_folder, name => name == variable.Name ? variable.Value : null);
    }
}
