using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.Upgrades;

namespace Vorn.Game.Gameplay.Cameras;

/// <summary>Shows a bought upgrade on the shop floor: the popups make way, and the camera visits whoever got it.</summary>
public sealed class UpgradeShowcase(ScreenNavigationSystem screenNavigationSystem, GameCamera gameCamera)
{
    private const float ShowingDuration = 1;

    public void Show(Node subject, Action playLevelUp, bool returnToUpgrades)
    {
        screenNavigationSystem.ForceCloseAllScreens();
        gameCamera.AddObjectToShowingQueue(
            subject, ShowingDuration, playLevelUp, returnToUpgrades ? () => screenNavigationSystem.Show<UpgradesPopupView>() : null);
    }
}
