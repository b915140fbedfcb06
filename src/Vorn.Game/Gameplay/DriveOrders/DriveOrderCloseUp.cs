using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.Steering;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.Screens.Navigation;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>The order's popup together with the camera's view of the wagon. Other popups are left alone.</summary>
internal sealed class DriveOrderCloseUp(
    DriveOrderPopupView popup,
    ScreenNavigationSystem screenNavigationSystem,
    GameCamera gameCamera,
    IMovementInputHandler movementInputHandler)
{
    private IDisposable? _turnWatch;
    private IDisposable? _stickWatch;

    public void Open()
    {
        StopWatching();

        // A request during a popup's transition would be dropped, and the character can step in at any moment.
        if (screenNavigationSystem.CheckAnimationPlaying())
        {
            _turnWatch = When(() => !screenNavigationSystem.CheckAnimationPlaying(), Show);
        }
        else
        {
            Show();
        }
    }

    /// <summary>A look from afar, which lasts until the player moves.</summary>
    public void OpenUntilSteered()
    {
        Open();
        _stickWatch = When(() => movementInputHandler.MovementDirection != Vector2.Zero, Close);
    }

    public void Close()
    {
        Leave();
        screenNavigationSystem.Close(popup.GetScreenPresenter());
    }

    public void ForceClose()
    {
        Leave();
        screenNavigationSystem.ForceClose(popup.GetScreenPresenter());
    }

    private void Show()
    {
        _turnWatch?.Dispose();
        if (!screenNavigationSystem.IsScreenInStack<DriveOrderPopupView>())
        {
            screenNavigationSystem.Show<DriveOrderPopupView>();
        }

        gameCamera.SetActiveDriveOrderCamera(true);
    }

    private void Leave()
    {
        StopWatching();
        gameCamera.SetActiveDriveOrderCamera(false);
    }

    private void StopWatching()
    {
        _turnWatch?.Dispose();
        _stickWatch?.Dispose();
    }

    private IDisposable When(Func<bool> condition, Action action) => popup.EveryFrame(() =>
    {
        if (condition())
        {
            action();
        }
    });
}
