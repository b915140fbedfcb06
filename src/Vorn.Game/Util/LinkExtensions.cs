/*
 * Builds store and mail links from the app's own data and hands them to the link opener.
 */
using Vorn.Platform;
using Vorn.Platform.Device;

namespace Vorn.Game.Util;

public static class LinkExtensions
{
    /// <summary>Opens the game's page in the store.</summary>
    public static void RateApp(this ILinkOpener links) => links.OpenUrl($"market://details?id={AppInfo.Identifier}");

    /// <summary>
    /// Subject and body are escaped so that spaces and colons survive in the link: "Technical
    /// Support" becomes "Technical%20Support". The address is inserted unchanged.
    /// </summary>
    public static void SendEmail(this ILinkOpener links, string supportAddress)
    {
        var subject = Uri.EscapeDataString("Technical Support");
        var body = Uri.EscapeDataString($"Game Version: {AppInfo.Version}");
        links.OpenUrl($"mailto:{supportAddress}?subject={subject}&body={body}");
    }
}
