using Raylib_cs;
using Vorn.Engine;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Desktop.Hosting;

/// <summary>A desktop's habits: Escape backs out of the front popup as a phone's back gesture would, F11 and Alt+Enter switch full screen.</summary>
internal sealed class WindowKeys(World world, GameWindow window)
{
    /// <summary>Takes the keys pressed since the last frame, each once, however briefly it was held.</summary>
    public void Read()
    {
        // A quick Alt+Enter has let go of Alt before the frame looks, so the system's own record of the press counts where there is one.
        var switches = window.AltEnterPresses ?? 0;
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (key == KeyboardKey.Escape)
            {
                world.Scenes.Project?.Root.FindAll<ScreenNavigationSystem>().FirstOrDefault()?.PressTopmostCloseButton();
            }
            else if (key == KeyboardKey.F11
                || (key is KeyboardKey.Enter or KeyboardKey.KpEnter && IsAltDown && window.AltEnterPresses is null))
            {
                switches++;
            }
        }

        for (; switches > 0; switches--)
        {
            window.ToggleFullScreen();
        }
    }

    private static bool IsAltDown => Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
}
