using Vorn.Desktop.Drawing;
using Vorn.Desktop.Hosting;
using Vorn.Testing;

namespace Vorn.Screenshots;

/// <summary>The real renderer on a display of its own.</summary>
internal sealed class Studio : IDisposable
{
    private static readonly (string Name, Vector2 Size)[] Windows = [("wide", new(1280, 800)), ("tall", new(450, 975))];

    private readonly VirtualDisplay _display = new();
    private readonly GameWindow _window;
    private readonly string _folder;
    private readonly string _language;

    public Studio(string folder, string language)
    {
        (_folder, _language) = (folder, language);
        Directory.CreateDirectory(folder);
        _display.UseInThisProcess();
        DriverThread.Request();
        _window = new GameWindow(isVisible: false);
    }

    /// <summary>Plays the shot once for each window, as much of the interface is placed when it opens.</summary>
    public void Take(Shot shot)
    {
        using var renderer = new FrameRenderer(_window);
        foreach (var (window, size) in Windows)
        {
            using var game = shot.PlayIn(_language, size);
            var path = Path.Combine(_folder, $"{shot.Name}-{window}.png");
            renderer.Capture(game.World).SavePng(path);
            Console.WriteLine(path);
        }
    }

    public void Dispose()
    {
        _window.Dispose();
        _display.Dispose();
    }
}
