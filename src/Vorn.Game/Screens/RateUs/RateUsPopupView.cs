/*
 * Passes clicks on the popup's two answer buttons on as events, wired once at creation; what each
 * answer does is decided by the presenter that subscribes.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.RateUs;

public sealed class RateUsPopupView : ProtoScreenView
{
    public event Action? YesButtonClicked;

    public event Action? NotReallyButtonClicked;

    public required UiButton yesButton { get; init; }

    public required UiButton notReallyButton { get; init; }

    protected override void OnCreated()
    {
        base.OnCreated();
        yesButton.ActionWithThrottle(() => YesButtonClicked?.Invoke());
        notReallyButton.ActionWithThrottle(() => NotReallyButtonClicked?.Invoke());
    }
}
