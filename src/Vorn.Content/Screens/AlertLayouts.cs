/*
 * Makes two popups on one pattern: the parts are built first, then given both to a view, which
 * works with them, and to a PopupFrame, which lays them out. InFront wraps the result in a canvas
 * at Layers.Alerts, a new one for each call.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.ForceUpdate;
using Vorn.Game.Screens.NoInternet;

namespace Vorn.Content.Screens;

/// <summary>The two popups that the player cannot close. Each has a canvas of its own, in front of the loading screen.</summary>
internal static class AlertLayouts
{
    public static ScreenCanvas NoInternet()
    {
        var spinner = Widgets.Spinner(Theme.Blue, 130);
        // Kept in a variable because the view needs the frame's title before Build is called with
        // that view.
        var frame = new PopupFrame("NoInternet") { HeaderColor = Theme.Orange, HasCloseButton = false };
        var hint = Labels.Ink("NoInternetHint").Line(180);
        return InFront(frame.Build(
            new NoInternetConnectionPopupView { loadingImage = spinner, title = frame.Title, hint = hint },
            Widgets.Icon(Icons.NoInternet, 280),
            hint,
            spinner));
    }

    public static ScreenCanvas ForceUpdate()
    {
        var update = Buttons.Text(Theme.Green, "Update");
        return InFront(new PopupFrame("UpdateRequired") { HasCloseButton = false }.Build(
            new ForceUpdatePopupView { updateButton = update },
            Widgets.Icon(Icons.Update, 280),
            Labels.Ink("UpdateRequiredHint").Line(180),
            update));
    }

    private static ScreenCanvas InFront(UiNode popup) => new("Alert") { SortingOrder = Layers.Alerts, Children = [popup] };
}
