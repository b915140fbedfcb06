using Vorn.Desktop.Drawing;
using Vorn.Engine;

namespace Vorn.Desktop.Hosting;

/// <summary>Runs the world in the window until the player closes it.</summary>
internal sealed class FrameLoop(World world, GameWindow window, FrameRenderer renderer, QuitSignals quitSignals)
{
    private static readonly TimeSpan BackgroundNap = TimeSpan.FromMilliseconds(50);

    private readonly InputReader _input = new(world.Input);
    private readonly FramePacer _pacer = new(TimeProvider.System);
    private readonly WindowKeys _keys = new(world, window);
    private bool _isPlaying = true;

    public void Run()
    {
        try
        {
            while (!window.IsClosing && !quitSignals.HasArrived)
            {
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
            world.App.Quit();
        }
    }

    private void Play()
    {
        _input.Read(window);
        _keys.Read();
        for (var steps = _pacer.TakeSteps(); steps > 0; steps--)
        {
            world.Step();
        }

        Draw();
        Thread.Sleep(_pacer.TimeToNextFrame(world.App.TargetFrameRate));
    }

    private void Idle()
    {
        _input.LetGo();
        if (_isPlaying)
        {
            // What the renderer keeps free between frames is of no use while the shop stands still.
            NativeHeap.ReturnFreedMemory();
        }

        if (window.NeedsRedrawing)
        {
            Draw();
        }

        Thread.Sleep(BackgroundNap);
        _pacer.Restart();
    }

    private void Draw()
    {
        renderer.Draw(world);
        window.Present();
    }
}
