/*
 * Handles the answers to the rating popup. Yes and not really go through Answer, which reports the
 * result and closes the popup, while the close button's handler here only reports. Whoever shows
 * the popup may pass an Action, which runs when it hides, whichever button was used.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.Util;
using Vorn.Platform;
using Vorn.Platform.Device;

namespace Vorn.Game.Screens.RateUs;

/// <summary>Asks for a rating. Only a yes stops it from asking again.</summary>
internal sealed class RateUsPopupPresenter(
    RateUsPopupView view,
    ILinkOpener linkOpener,
    PlayerPrefsHelper preferences,
    DevToDevManager analytics) : IInitializable
{
    private Action? _screenClosed;

    private ScreenPresenter Screen => view.GetScreenPresenter();

    public void Initialize()
    {
        // Data that is not an Action gives null, which also drops the callback of an earlier
        // showing.
        Screen.OnShowCallback = data => _screenClosed = data as Action;
        Screen.OnHideCallback = () => _screenClosed?.Invoke();
        view.YesButtonClicked += () => Answer(DevToDevKeys.yes);
        view.NotReallyButtonClicked += () => Answer(DevToDevKeys.not_really);
        view.OnClickCloseButton += () => SendAnalyticEvent(DevToDevKeys.close);
    }

    private void Answer(DevToDevKeys rateResult)
    {
        // A second click during the fade would otherwise report twice and could ask for the rating
        // page again.
        if (Screen.IsHiding)
        {
            return;
        }

        if (rateResult == DevToDevKeys.yes)
        {
            linkOpener.RateApp();
            preferences.LastSavedAppVersion = AppInfo.Version;
            preferences.CanShowRateUs = false;
        }

        SendAnalyticEvent(rateResult);
        Screen.OnClose?.Invoke();
    }

    /// <summary>
    /// The result is sent as the enum member's name, such as not_really, so renaming a member
    /// changes the reported data.
    /// </summary>
    private void SendAnalyticEvent(DevToDevKeys rateResult) =>
        analytics.SetEventWithParams(DevToDevKeys.rate_us, (DevToDevKeys.rate_result, rateResult.ToString()));
}
