/*
 * Checks how settings are validated on reading: one setting at a time gets a value, and a refusal
 * must name it in a SettingException.
 */
using Operational;

namespace Tablorn.UnitTests;

public sealed class AppSettingsTests
{
    [Theory]
    [InlineData("CollectorAddress", "https://example.com/events", true)]
    [InlineData("CollectorAddress", "http://127.0.0.1:8080", true)]
    [InlineData("CollectorAddress", " ", true)]
    [InlineData("CollectorAddress", "http://example.com", false)]
    [InlineData("UpdateAddress", "/etc/passwd", false)]
    [InlineData("SupportAddress", "help@example.com", true)]
    [InlineData("SupportAddress", "help@example.com?bcc=other@example.com", false)]
    [InlineData("SignatureSeed", "twelve", false)]
    public void A_malformed_setting_is_refused_by_name(string name, string value, bool isAccepted)
    {
        // The lookup answers null for the other names, so an accepted row also shows that settings
        // left unset raise no exception.
        var refusal = Record.Exception(() =>
            AppSettings.Read(new SettingReader(asked => asked == name ? value : null))
        );

        if (isAccepted)
            Assert.Null(refusal);
        else
            Assert.Contains(name, Assert.IsType<SettingException>(refusal).Message);
    }
}
