/*
 * Watches whether a ticket or an advertisement can pay and sets the button to match. A slow check
 * every two seconds notices when neither is left; from then on a check each frame waits for one to
 * return and then ends itself. Construct has to run before the first check, which reads both
 * services.
 */
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Services.Ads;

namespace Vorn.Game.Screens.Widgets;

/// <summary>Greys out a ticket-or-advertisement button while there is neither a ticket nor a loaded advertisement.</summary>
public sealed class AdsButtonHelper : Component
{
    private const float CheckInterval = 2;

    private AdsManager _adsManager = null!;
    private TicketOrAd _ticketOrAd = null!;
    /// <summary>
    /// Set only while the button is waiting, which also keeps the slow check from starting a second
    /// wait.
    /// </summary>
    private IDisposable? _adsCheckDisposable;

    public UiButton? adsButton { get; init; }

    public LoadingCircle? loader { get; init; }

    public UiImage? adsIcon { get; init; }

    private bool CanPay => _ticketOrAd.HasTicket || _adsManager.IsRewardedAdReady();

    public void Construct(AdsManager adsManager, TicketOrAd ticketOrAd) => (_adsManager, _ticketOrAd) = (adsManager, ticketOrAd);

    protected override void OnCreated() => Every(CheckInterval, CheckReadiness);

    private void CheckReadiness()
    {
        if (!CanPay && _adsCheckDisposable is null)
        {
            ConfigureView(isReady: false);
            _adsCheckDisposable = EveryFrame(EndWaitIfReady);
        }
    }

    private void EndWaitIfReady()
    {
        if (CanPay)
        {
            ConfigureView(isReady: true);
            _adsCheckDisposable?.Dispose();
            // Cleared so that the slow check can start the next wait.
            _adsCheckDisposable = null;
        }
    }

    /// <summary>The icon turns clear instead of leaving, so that nothing on the button moves.</summary>
    private void ConfigureView(bool isReady)
    {
        adsButton?.IsInteractable = isReady;
        adsIcon?.Color = adsIcon.Color with { A = isReady ? 1 : 0 };
        loader?.Node.IsActive = !isReady;
    }
}
