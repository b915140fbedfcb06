/*
 * Creates one presenter per furnace mine view at start-up and starts it at once, handing all of
 * them the same productions controller.
 */
using Vorn.Engine.Composition;
using Vorn.Game.Gameplay.Productions;

namespace Vorn.Game.Gameplay.Furnaces;

internal sealed class FurnaceMinesController(IEnumerable<FurnaceMineView> views, ProductionsController productionsController)
    : IInitializable
{
    public void Initialize()
    {
        foreach (var view in views)
        {
            new FurnaceMinePresenter(view, productionsController).Start();
        }
    }
}
