/*
 * Checks the network at intervals and, once it is gone, starts a per-frame watch that keeps the
 * popup up and the clock scale at zero. When the network is back, the watch ends itself, restores
 * the scale and closes the popup.
 */
using Vorn.Engine.Composition;
using Vorn.Engine.Time;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.NoInternet;
using Vorn.Platform.Network;

namespace Vorn.Game.Services.Connection;

/// <summary>Stops the game behind the no-internet popup while the device has no network.</summary>
internal sealed class InternetConnectionController(ScreenNavigationSystem screens, IReachability network, Clocks clocks)
    : IInitializable, IDisposable
{
    private const float CheckInterval = 5;

    private IDisposable? _checks;
    /// <summary>
    /// Not null while the network is considered lost, which keeps the periodic check from starting
    /// a second watch.
    /// </summary>
    private IDisposable? _reconnectWatch;

    private bool IsPopupOpen => screens.IsScreenInStack<NoInternetConnectionPopupView>();

    public void Initialize() => _checks = clocks.Game.Every(CheckInterval, CheckInternetConnection);

    public void Dispose()
    {
        _checks?.Dispose();
        // Without this, a level that ends while offline would leave the shared clocks at scale 0.
        ResumeGame();
    }

    private void CheckInternetConnection()
    {
        if (!network.IsReachable && _reconnectWatch is null)
        {
            _reconnectWatch = clocks.EveryFrame(WatchForNetwork);
            StopGameBehindPopup();
        }
    }

    private void WatchForNetwork()
    {
        if (!network.IsReachable)
        {
            // Repeated each frame while offline, so a popup that could not open earlier, or was
            // closed, is tried again.
            StopGameBehindPopup();
            return;
        }

        ResumeGame();
        if (IsPopupOpen)
        {
            screens.Close<NoInternetConnectionPopupView>();
        }
    }

    /// <summary>The popup may have to wait for another's transition, or be closed by force. The game runs until it is there.</summary>
    private void StopGameBehindPopup()
    {
        if (!IsPopupOpen && screens.CanShow<NoInternetConnectionPopupView>())
        {
            screens.Show<NoInternetConnectionPopupView>();
        }

        // The stack is asked again after the attempt to show, so time stops only if the popup is
        // really there.
        clocks.Scale = IsPopupOpen ? 0 : 1;
    }

    private void ResumeGame()
    {
        _reconnectWatch?.Dispose();
        _reconnectWatch = null;
        clocks.Scale = 1;
    }
}
