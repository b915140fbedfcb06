/*
 * Copies the caller's texts and sprites onto the dialog's two options and turns button clicks into
 * events. The clicks are wired once, in OnCreated, while ConfigureView refills the same widgets
 * for each showing.
 */
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Util;

namespace Vorn.Game.Screens.PurchaseHelper;

public sealed class PurchaseHelperDialogView : ProtoScreenView
{
    public event Action? OverlayButtonClicked;

    public event Action? FirstOptionClicked;

    public event Action? SecondOptionClicked;

    public required UiButton overlayButton { get; init; }

    public required UiText titleText { get; init; }

    public required PurchaseOption firstOption { get; init; }

    public required PurchaseOption secondOption { get; init; }

    public void ConfigureView(PurchaseHelperDialogViewInfo info)
    {
        titleText.Text = info.Title;
        firstOption.Show(info.FirstOptionText, info.FirstOptionIcon, info.FirstOptionBackground, info.FirstHint);
        secondOption.Show(info.SecondOptionText, info.SecondOptionIcon, info.SecondOptionBackground, info.SecondHint);
    }

    /// <summary>
    /// Changes the first button's sprite alone and lasts until the next ConfigureView, which sets
    /// the background from its info again.
    /// </summary>
    public void SetFirstOptionButtonBackground(Sprite sprite) => firstOption.Button.Sprite = sprite;

    protected override void OnCreated()
    {
        base.OnCreated();
        // The event is read at each click, so handlers may subscribe after this runs, and a click
        // without any does nothing.
        overlayButton.ActionWithThrottle(() => OverlayButtonClicked?.Invoke());
        firstOption.Button.ActionWithThrottle(() => FirstOptionClicked?.Invoke());
        secondOption.Button.ActionWithThrottle(() => SecondOptionClicked?.Invoke());
    }
}
