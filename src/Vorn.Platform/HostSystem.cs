using System.Globalization;
using Vorn.Engine.Hosting;
using Vorn.Platform.Device;
using Vorn.Platform.Storage;

namespace Vorn.Platform;

/// <summary>Where the services touch the machine outside the data folder. The defaults are the real machine; a headless host brings its own.</summary>
public sealed record HostSystem
{
    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public string LanguageCode { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public IProgramLauncher Launcher { get; init; } = new ProgramLauncher();

    /// <summary>In place of the log file.</summary>
    public ILog? Log { get; init; }

    /// <summary>In place of the operating system's protected storage.</summary>
    public ICredentialStore? Credentials { get; init; }
}
