/*
 * Assembles one node tree from the steering, the HUD with its badges and panels, the canvas of
 * popups and the no-internet alert.
 */
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Screens.Main;

namespace Vorn.Content.Screens;

/// <summary>Every screen that belongs to a level.</summary>
internal static class LevelScreens
{
    public static Node Build(Stage wardrobe)
    {
        var hud = new HudLayout();
        hud.Boosters.With(BoosterLayout.Build());
        hud.Offers.Add(FantasticDealLayout.Badge());
        hud.Offers.Add(DriveOrderLayout.Badge());
        hud.Notices.Add(AdWidgets.InterstitialBadge());
        hud.TopEdge.Add(TicketsLayout.FreeTicketPanel());

        // The popups share one canvas at order 20, which puts them under the loading canvas at 40.
        var popups = new ScreenCanvas("Popups") { SortingOrder = Layers.Popups }.With(
            WelcomeBackLayout.Build(),
            TicketsLayout.Popup(),
            SettingsLayout.Settings(),
            SettingsLayout.LanguageChoice(),
            UpgradesLayout.Build(),
            new ShopLayout().Build(),
            FantasticDealLayout.Popup(),
            DriveOrderLayout.Popup(),
            RateUsLayout.Build(),
            QuitLayout.Build());
        popups.With(HatShopLayout.Build(wardrobe));

        // Get runs before hud.Build(), so HudFreeArea must be on the free area as soon as the
        // HudLayout exists.
        var steering = SteeringLayout.Build(hud.FreeArea.Get<HudFreeArea>());
        return new Node("Screens").With(steering, hud.Build(), popups, AlertLayouts.NoInternet());
    }
}
