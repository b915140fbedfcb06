using System.Net.Mail;
using System.Text.RegularExpressions;
using Vorn.Engine.Hosting;

namespace Vorn.Platform;

/// <summary>Everything that can be set from outside. With the defaults the game needs no network and sends nothing anywhere.</summary>
public sealed record PlatformSettings
{
    public string DataDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppInfo.Name);

    /// <summary>Without one, a server inside the process answers.</summary>
    public ServerSettings? Server { get; init; }

    public bool IsTestMode { get; init; }

    public string AdKey { get; init; } = "";

    public string RewardedAdUnit { get; init; } = "0000000000000001";

    public string InterstitialAdUnit { get; init; } = "0000000000000002";

    public string PrivacyUrl { get; init; } = "https://example.com/vorn/privacy";

    public string SupportEmail { get; init; } = "support@example.com";

    /// <summary>Without one, the connection check makes no request.</summary>
    public string? ConnectionCheckUrl { get; init; }

    public string NotificationChannel { get; init; } = "vorn";

    public static PlatformSettings FromEnvironment() => Read(Environment.GetEnvironmentVariable);

    /// <exception cref="StartupException">A variable has a bad value.</exception>
    public static PlatformSettings Read(Func<string, string?> variables)
    {
        const string WebAddress = "an http or https address";
        const string AdUnit = "16 hexadecimal digits";

        var defaults = new PlatformSettings();
        var serverUrl = Get("VORN_SERVER_URL", IsServerAddress, "an https address without a path (plain http is for loopback only)");
        var settings = new PlatformSettings
        {
            DataDirectory = Get("VORN_DATA_DIR") ?? defaults.DataDirectory,
            Server = serverUrl is null ? null : new(serverUrl.TrimEnd('/'), Require("VORN_CLIENT_ID"), Require("VORN_CLIENT_SECRET")),
            IsTestMode = Get("VORN_TEST_MODE", Matches("(?i:1|0|true|false)"), "1, 0, true or false")?.ToLowerInvariant() is "1" or "true",
            AdKey = Get("VORN_AD_KEY", Matches("[A-Za-z0-9_-]{86}"), "86 base64url characters") ?? defaults.AdKey,
            RewardedAdUnit = Get("VORN_AD_REWARDED_UNIT", IsAdUnit, AdUnit) ?? defaults.RewardedAdUnit,
            InterstitialAdUnit = Get("VORN_AD_INTERSTITIAL_UNIT", IsAdUnit, AdUnit) ?? defaults.InterstitialAdUnit,
            PrivacyUrl = Get("VORN_PRIVACY_URL", IsWebAddress, WebAddress) ?? defaults.PrivacyUrl,
            SupportEmail = Get("VORN_SUPPORT_EMAIL", IsMailAddress, "a mail address") ?? defaults.SupportEmail,
            ConnectionCheckUrl = Get("VORN_CONNECTION_CHECK_URL", IsWebAddress, WebAddress),
            NotificationChannel = Get("VORN_NOTIFICATION_CHANNEL", Matches(@"[\w.-]{1,64}"), "a name of up to 64 letters and digits")
                ?? defaults.NotificationChannel,
        };

        return settings.RewardedAdUnit != settings.InterstitialAdUnit
            ? settings
            : throw new StartupException("VORN_AD_REWARDED_UNIT and VORN_AD_INTERSTITIAL_UNIT must differ.");

        // The message leaves the value out: it may be a secret in the wrong variable.
        string? Get(string name, Func<string, bool>? isValid = null, string expected = "") => variables(name)?.Trim() switch
        {
            null or "" => null,
            var value when isValid?.Invoke(value) ?? true => value,
            _ => throw new StartupException($"{name} must be {expected}."),
        };

        string Require(string name) => Get(name) ?? throw new StartupException($"{name} must be set together with VORN_SERVER_URL.");
    }

    private static Func<string, bool> Matches(string pattern) => value => Regex.IsMatch(value, $"^{pattern}$");

    private static bool IsAdUnit(string value) => value.Length == 16 && value.All(char.IsAsciiHexDigit);

    private static bool IsMailAddress(string value) => MailAddress.TryCreate(value, out var mail) && mail.Address == value;

    private static bool IsWebAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    private static bool IsServerAddress(string value) =>
        Uri.TryCreate(value, UriKind.Absolute, out var uri)
        && uri is { PathAndQuery: "/", Fragment: "", UserInfo: "" } and ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true });
}
