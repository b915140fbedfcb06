/*
 * Checks the character's distance from the middle of the shop on each frame of the view: beyond
 * the enabling radius the arrow shows and points at that middle's place on the screen, while at
 * exactly the radius or nearer it is hidden.
 */
using Vorn.Engine.Cameras;
using Vorn.Engine.Composition;
using Vorn.Game.Gameplay.Character;

namespace Vorn.Game.Screens.Main;

/// <summary>Shows the way back when the character has strayed far from the shop.</summary>
internal sealed class NavigationArrow(
    NavigationArrowView view,
    CharacterPresenter characterPresenter,
    ShopNavigator shopNavigator,
    Camera camera) : IInitializable
{
    public void Initialize() => view.EveryFrame(() =>
    {
        var isFar = Vector3.Distance(characterPresenter.Position, shopNavigator.MiddleOfShop) > shopNavigator.NavigationArrowEnablingRadius;
        view.SetActive(isFar);
        if (isFar)
        {
            view.PointAt(camera.WorldToScreen(shopNavigator.MiddleOfShop));
        }
    });
}
