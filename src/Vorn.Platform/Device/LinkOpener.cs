using Vorn.Engine.Hosting;

namespace Vorn.Platform.Device;

public interface ILinkOpener
{
    void OpenUrl(string? url);
}

/// <summary>Hands a link to the system's opener. A link may come from the network, so only harmless kinds get through.</summary>
public sealed class LinkOpener(IProgramLauncher launcher, ILog log) : ILinkOpener
{
    private static readonly string[] Prefixes = ["https://", "http://", "mailto:", "market://"];

    public static string Program { get; } = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public void OpenUrl(string? url)
    {
        if (url is null || !IsAllowed(url))
        {
            log.Warning("A link was not opened: only https, http, mailto and market addresses are");
        }
        else if (!launcher.TryStart(Program, url))
        {
            log.Warning($"{url} was not opened: {Program} is missing");
        }
    }

    private static bool IsAllowed(string url) =>
        Prefixes.Any(prefix => url.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
        && !url.Any(letter => char.IsControl(letter) || char.IsWhiteSpace(letter) || letter == '"')
        && Uri.TryCreate(url, UriKind.Absolute, out _);
}
