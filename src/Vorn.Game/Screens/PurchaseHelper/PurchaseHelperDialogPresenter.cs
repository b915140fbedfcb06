/*
 * Runs a two-option dialog from its showing until the caller has an answer. Showing keeps the
 * caller's info and fills the view. A click on an option asks that info's callback for the result,
 * while the overlay, the close button and a hide from outside report true. All these paths end in
 * Report, which passes on the first answer and ignores later ones until the next showing.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.PurchaseHelper;

/// <summary>Offers two ways to get something. Whoever shows it passes a <see cref="PurchaseHelperDialogViewInfo"/>.</summary>
internal sealed class PurchaseHelperDialogPresenter(PurchaseHelperDialogView view, SoundsManager sounds) : IInitializable, IDisposable
{
    private readonly CompositeDisposable _whileShown = [];
    /// <summary>
    /// Null before the first showing and again once an answer is reported, so it also tells whether
    /// the caller still waits.
    /// </summary>
    private PurchaseHelperDialogViewInfo? _unanswered;

    private ScreenPresenter Screen => view.GetScreenPresenter();

    public void Initialize()
    {
        Screen.OnShowCallback = OnShowScreen;
        Screen.OnHideCallback = OnHideScreen;
        view.OverlayButtonClicked += OnOverlayClicked;
        view.FirstOptionClicked += OnFirstOptionClicked;
        view.SecondOptionClicked += OnSecondOptionClicked;
        view.OnClickCloseButton += () => Report(true);
    }

    public void Dispose() => _whileShown.Dispose();

    private void OnShowScreen(object? data)
    {
        if (data is PurchaseHelperDialogViewInfo info)
        {
            _unanswered = info;
            view.ConfigureView(info);
            info.FirstOptionBackgroundChanged?.Subscribe(view.SetFirstOptionButtonBackground).AddTo(_whileShown);
        }
    }

    /// <summary>The caller also hears of a dialog that was closed from outside.</summary>
    private void OnHideScreen()
    {
        _whileShown.Clear();
        Report(true);
    }

    private void OnOverlayClicked()
    {
        sounds.PlaySound(NativeAudioKey.Close);
        OnScreenClosed(true);
    }

    private void OnFirstOptionClicked()
    {
        sounds.PlaySound(NativeAudioKey.Open);
        // A missing callback, or a click after the answer, gives (true, true). A callback that
        // returns false first keeps the dialog open and its info in place for another click.
        var (closes, result) = _unanswered?.FirstOptionClicked?.Invoke() ?? (true, true);
        if (closes)
        {
            OnScreenClosed(result);
        }
    }

    private void OnSecondOptionClicked()
    {
        sounds.PlaySound(NativeAudioKey.Open);
        OnScreenClosed(_unanswered?.SecondOptionClicked?.Invoke() ?? true);
    }

    private void OnScreenClosed(bool result)
    {
        // Reports before closing, because hiding reports true and would otherwise replace the real
        // result.
        Report(result);
        Screen.OnClose?.Invoke();
    }

    /// <summary>Forgets the options too, because a dialog still takes clicks while it fades.</summary>
    private void Report(bool result)
    {
        var answered = _unanswered;
        // Cleared before the callback runs, so that a callback which hides this dialog is not
        // called again, and one which shows it anew keeps the new info.
        _unanswered = null;
        answered?.ClosedScreen?.Invoke(result);
    }
}
