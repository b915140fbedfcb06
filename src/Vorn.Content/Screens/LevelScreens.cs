using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>Every screen that belongs to a level.</summary>
internal static class LevelScreens
{
    public static Node Build()
    {
        var hud = new HudLayout();
        hud.Boosters.With(BoosterLayout.Build());
        hud.TopEdge.Add(TicketsLayout.FreeTicketPanel());

        var popups = new ScreenCanvas("Popups") { SortingOrder = Layers.Popups }.With(
            WelcomeBackLayout.Build(),
            TicketsLayout.Popup(),
            UpgradesLayout.Build(),
            RateUsLayout.Build());

        return new Node("Screens").With(SteeringLayout.Build(), hud.Build(), popups, AlertLayouts.NoInternet());
    }
}
