using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;

namespace Vorn.Content.Screens;

/// <summary>Every screen that belongs to a level.</summary>
internal static class LevelScreens
{
    public static Node Build()
    {
        var hud = new HudLayout();

        var popups = new ScreenCanvas("Popups") { SortingOrder = Layers.Popups }.With(
            RateUsLayout.Build());

        return new Node("Screens").With(SteeringLayout.Build(), hud.Build(), popups, AlertLayouts.NoInternet());
    }
}
