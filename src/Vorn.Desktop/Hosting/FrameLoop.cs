using Vorn.Desktop.Drawing;
using Vorn.Engine;

namespace Vorn.Desktop.Hosting;

/// <summary>Runs the world in the window until the player closes it.</summary>
/// <param name="started">Called after the first step, which reads the saved game: from then on the game no longer refuses to start.</param>
internal sealed class FrameLoop(World world, GameWindow window, FrameRenderer renderer, QuitSignals quitSignals, Action started)
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    /// <summary>The system asks a program to stop, and gives it a little while: a disk that refuses the save may be freed meanwhile.</summary>
    private static readonly TimeSpan SignalPatience = TimeSpan.FromSeconds(4);

    private readonly InputReader _input = new(world.Input);
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly WindowKeys _keys = new(world, window);
    private bool _isPlaying = true;
    private bool _hasFrameToShow;
    private Action? _started = started;

    public void Run()
    {
        try
        {
            while (!world.App.HasQuit && !quitSignals.HasArrived)
            {
                // Closing the window asks: the game may first want to ask the player something.
                if (window.IsClosing && world.App.RequestQuit())
                {
                    break;
                }

                window.PollEvents();
                world.ScreenSize = window.Size;
                world.App.SetFocus(window.HasFocus);
                if (world.App.HasFocus)
                {
                    Play();
                }
                else
                {
                    Idle();
                }

                _isPlaying = world.App.HasFocus;
            }
        }
        finally
        {
            // Quitting saves the game, which matters most when something has gone wrong.
            world.App.Quit(quitSignals.HasArrived ? SignalPatience : TimeSpan.Zero);
        }
    }

    private void Play()
    {
        _input.Read(window);
        _keys.Read();
        var wasChanging = world.Scenes.IsChanging;
        for (var steps = _pacer.TakeSteps(); steps > 0; steps--)
        {
            world.Step();
            _started?.Invoke();
            _started = null;
        }

        // The last frame's pixels are still being drawn on other threads while this one is stepped and prepared.
        renderer.Prepare(world);
        ShowLastFrame();
        renderer.Draw();
        _hasFrameToShow = true;

        // A frame shows now rather than after the nap, or after steps that may put a whole level together. The first frame of a
        // new level shows now too: it takes long, and the steps that catch up after it would hold it back further.
        var nap = _pacer.TimeToNextFrame(world.App.TargetFrameRate);
        if (nap > TimeSpan.Zero || wasChanging || world.Scenes.IsChanging)
        {
            var shownAt = TimeProvider.System.GetTimestamp();
            ShowLastFrame();
            var rest = nap - TimeProvider.System.GetElapsedTime(shownAt);
            if (rest > TimeSpan.Zero)
            {
                Thread.Sleep(rest);
            }
        }
    }

    private void Idle()
    {
        _input.LetGo();
        if (_isPlaying)
        {
            // What the renderer keeps free between frames is of no use while the shop stands still.
            NativeHeap.ReturnFreedMemory();
        }

        ShowLastFrame();
        if (window.NeedsRedrawing)
        {
            renderer.Draw(world);
            window.Present();
        }

        Thread.Sleep(BackgroundNap);
        _pacer.Restart();
    }

    private void ShowLastFrame()
    {
        if (_hasFrameToShow)
        {
            window.Present();
            _hasFrameToShow = false;
        }
    }
}
