/*
 * Reads settings through a lookup function instead of the process's environment, so no test can
 * disturb another. ReadWith starts from a valid server configuration and changes or adds one
 * variable, which makes that variable the reason for any refusal.
 */
using Vorn.Engine.Hosting;
using Vorn.Platform;

namespace Vorn.Tests.Platform;

public sealed class PlatformSettingsTests
{
    [Fact]
    public void Unset_and_empty_variables_give_an_offline_game()
    {
        // The lookup answers each name with an empty text, and the result must equal settings that
        // were never filled in.
        var settings = PlatformSettings.Read(_ => "");

        Assert.Equal(new PlatformSettings(), settings);
        Assert.True(settings is { Server: null, ConnectionCheckUrl: null, IsTestMode: false });
    }

    /// <summary>
    /// Plain http is accepted for this machine only, and a slash at the end is dropped.
    /// </summary>
    [Theory]
    [InlineData("https://game.example.com/", "https://game.example.com")]
    [InlineData("http://127.0.0.1:8080", "http://127.0.0.1:8080")]
    [InlineData("http://localhost:8080/", "http://localhost:8080")]
    public void A_server_is_https_or_on_this_machine(string given, string used) =>
        Assert.Equal(new ServerSettings(used, "id", "hush"), ReadWith("VORN_SERVER_URL", given).Server);

    /// <summary>
    /// Many of these nearly pass: localhost.example.com only begins like localhost, and the g is no
    /// hexadecimal digit. The null leaves the secret unset while the server's address and id are
    /// given.
    /// </summary>
    [Theory]
    [InlineData("VORN_SERVER_URL", "http://game.example.com")]
    [InlineData("VORN_SERVER_URL", "http://localhost.example.com")]
    [InlineData("VORN_SERVER_URL", "https://game.example.com/api")]
    [InlineData("VORN_SERVER_URL", "file:///")]
    [InlineData("VORN_CLIENT_SECRET", null)]
    [InlineData("VORN_TEST_MODE", "10")]
    [InlineData("VORN_AD_KEY", "short")]
    [InlineData("VORN_AD_REWARDED_UNIT", "000000000000000g")]
    [InlineData("VORN_AD_REWARDED_UNIT", "0000000000000002")]
    [InlineData("VORN_PRIVACY_URL", "/etc/passwd")]
    [InlineData("VORN_SUPPORT_EMAIL", "nobody")]
    [InlineData("VORN_NOTIFICATION_CHANNEL", "two\nlines")]
    public void A_bad_value_is_one_line_that_names_the_variable(string name, string? value)
    {
        var message = Assert.Throws<StartupException>(() => ReadWith(name, value)).Message;

        Assert.StartsWith(name, message);
        // Holds even for the value that contains a line break itself.
        Assert.DoesNotContain('\n', message);
    }

    private static PlatformSettings ReadWith(string name, string? value)
    {
        // The indexer replaces an entry that is already there, so the tested name may be one of
        // the three above it.
        var variables = new Dictionary<string, string?>
        {
            ["VORN_SERVER_URL"] = "https://game.example.com",
            ["VORN_CLIENT_ID"] = "id",
            ["VORN_CLIENT_SECRET"] = "hush",
            [name] = value,
        };
        // A name that is not in the dictionary gives null, like a variable that is not set.
        return PlatformSettings.Read(variables.GetValueOrDefault);
    }
}
