using Vorn.Content.Models;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.RateUs;

namespace Vorn.Content.Screens;

internal static class RateUsLayout
{
    public static Node Build()
    {
        var yes = Buttons.Text(Theme.Green, "RateUsYes");
        var notReally = Buttons.Text(Theme.Blue, "RateUsNotReally");
        return new PopupFrame("RateUsTitle").Build(
            new RateUsPopupView { yesButton = yes, notReallyButton = notReally },
            Widgets.Row([.. Enumerable.Range(0, 5).Select(_ => Widgets.Icon(Icons.Star, 140))]),
            Labels.Ink("RateUsQuestion").Line(170),
            yes,
            notReally);
    }
}
