using Vorn.Content;
using Vorn.Content.Models.Pictures;
using Vorn.Desktop.Audio;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Hosting;
using Vorn.Platform;

DriverThread.Request();

// Opening the window is mostly waiting for the driver, which leaves time for this.
_ = Task.Run(VornGame.WarmUp);

try
{
    // The window comes before the data folder, so that a machine without a display is left as it was.
    var settings = PlatformSettings.FromEnvironment();
    using var quitSignals = new QuitSignals();
    using var window = new GameWindow(isVisible: false);
    using var platform = new PlatformServices(settings);
#pragma warning disable RS0030 // A new game's seed is the one draw that nothing may repeat.
    using var world = new World(platform.Log, platform.WallClock, seed: Random.Shared.Next());
#pragma warning restore RS0030
    using var audio = new AudioOutput(world.Audio, world.App, platform.Log);
    try
    {
        var placementFile = platform.Folder.GetFile(WindowPlacement.FileName);
        var placement = WindowPlacement.Load(placementFile, platform.Log);
        window.Place(placement);

        // The game is put together while the driver compiles shaders. From then on it belongs to this thread.
        var starting = Task.Run(() => VornGame.Start(world, platform.Bind));
        using var renderer = new FrameRenderer(window);
        var icon = renderer.Portraits.IconOf(Icons.Coin);
        starting.GetAwaiter().GetResult();

        // Shown only now, the window has its loading screen at once instead of standing empty while the game is put together.
        window.Show(icon, maximised: placement?.IsMaximised == true);

        new FrameLoop(world, window, renderer, quitSignals, started: platform.ConfirmStart).Run();
        window.FindPlacement().Save(placementFile, platform.Log);
        return 0;
    }
    catch (StartupException refusal) when (RecordFirst(platform, refusal))
    {
        throw;
    }
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}

// A filter runs before the frame loop's clean-up, which saves and may fail the same way: the console is kept for the cause alone.
static bool RecordFirst(PlatformServices platform, StartupException refusal)
{
    platform.Record(refusal);
    return true;
}
