/*
 * Builds the popup that asks for a rating, with both buttons shared between the view and the
 * bottom row.
 */
using Vorn.Content.Models.Pictures;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.RateUs;

namespace Vorn.Content.Screens;

internal static class RateUsLayout
{
    public static Node Build()
    {
        var yes = Buttons.Text(Theme.Green, "RateUsYes").Line(Theme.ButtonHeight);
        var notReally = Buttons.Text(Theme.Blue, "RateUsNotReally").Line(Theme.ButtonHeight);
        // The five stars are bare icons that the view gets no reference to; the view is handed
        // only the two buttons.
        return new PopupFrame("RateUsTitle").Build(
            new RateUsPopupView { yesButton = yes, notReallyButton = notReally },
            new UiImage(Theme.Well).Line(220).With(Widgets.Row(Enumerable.Range(0, 5).Select(_ => Widgets.Icon(Icons.Star, 140)))),
            Labels.Ink("RateUsQuestion").Line(190),
            Widgets.Row(notReally, yes));
    }
}
