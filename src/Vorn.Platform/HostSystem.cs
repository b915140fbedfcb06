using System.Globalization;
using System.Net.NetworkInformation;
using Vorn.Engine.Hosting;
using Vorn.Platform.Device;
using Vorn.Platform.Storage;

namespace Vorn.Platform;

/// <summary>Where the services reach beyond the data folder. The defaults are the real machine; a headless host brings its own.</summary>
public sealed record HostSystem
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public string LanguageCode { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public IProgramLauncher Launcher { get; init; } = new ProgramLauncher();

    public Func<bool> HasNetwork { get; init; } = NetworkInterface.GetIsNetworkAvailable;

    public Action<Action> RunOnOtherThread { get; init; } = work => Task.Run(work);

    /// <summary>Lets a host stand between the game and its server.</summary>
    public Func<HttpMessageHandler, HttpMessageHandler> WrapTransport { get; init; } = transport => transport;

    public Outages Outages { get; init; } = new();

    /// <summary>In place of the log file.</summary>
    public ILog? Log { get; init; }

    /// <summary>In place of the operating system's protected storage.</summary>
    public ICredentialStore? Credentials { get; init; }
}
