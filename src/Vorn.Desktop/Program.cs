using Vorn.Content;
using Vorn.Content.Models.Pictures;
using Vorn.Desktop.Audio;
using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Engine;
using Vorn.Engine.Hosting;
using Vorn.Platform;

// Opening the window is mostly waiting for the driver, which leaves time for this.
_ = Task.Run(VornGame.WarmUp);

try
{
    // The window comes before the data folder, so that a machine without a display is left as it was.
    var settings = PlatformSettings.FromEnvironment();
    using var quitSignals = new QuitSignals();
    using var window = new GameWindow(isVisible: false);
    using var platform = new PlatformServices(settings);
    using var world = new World(platform.Log, platform.WallClock, seed: Random.Shared.Next());
    using var audio = new AudioOutput(world.Audio, platform.Log);

    // The game is put together while the driver compiles shaders. From then on it belongs to this thread.
    var starting = Task.Run(() => VornGame.Start(world, platform.Bind));
    using var renderer = new FrameRenderer(window);
    var icon = renderer.Portraits.IconOf(Icons.Coin);
    starting.GetAwaiter().GetResult();

    // Shown only now, the window has its loading screen at once instead of standing empty while the game is put together.
    window.Show(icon);

    new FrameLoop(world, window, renderer, quitSignals).Run();
    return 0;
}
catch (StartupException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 1;
}
