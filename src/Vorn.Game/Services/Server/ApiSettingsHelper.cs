using Vorn.Engine.Hosting;
using Vorn.Game.State.Types;
using Vorn.Platform;
using Vorn.Platform.Device;
using Vorn.Platform.Network;

namespace Vorn.Game.Services.Server;

internal sealed class ApiSettingsHelper(PlatformSettings settings, IDevice device, ILog log)
{
    /// <summary>The version in every address.</summary>
    public const int ApiVersion = 1;

    /// <summary>A server that names a higher one wants the game updated.</summary>
    public const int AppVersion = 1;

    /// <summary>A run knows one server: the one in its settings.</summary>
    public const EnvironmentType EnvironmentType = State.Types.EnvironmentType.prod;

    private const string DefaultPlatformName = "android";

    private static readonly Dictionary<string, string> PlatformName = new() { ["Android"] = DefaultPlatformName, ["iPhone"] = "ios" };

    private readonly ServerSettings _server = settings.Server ?? LocalServer.Settings;

    public string GetMainEndpointUri() => _server.Url;

    public string GetClientId() => _server.ClientId;

    public string GetClientSecret() => _server.ClientSecret;

    public string GetPlatformName()
    {
        if (PlatformName.TryGetValue(device.Platform, out var name))
        {
            return name;
        }

        log.Warning($"Platform name by type {device.Platform} was not found.");
        return DefaultPlatformName;
    }
}
