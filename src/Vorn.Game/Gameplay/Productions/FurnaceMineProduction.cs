/*
 * Keeps the base class's handling of output but starts no making of its own, leaving
 * TryToAddGeneratedProduct to other callers.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Productions;

/// <summary>A production that makes nothing itself: a furnace fills its output.</summary>
internal sealed class FurnaceMineProduction(
    ProductionView view,
    IProductionDataProxy dataProxy,
    ProductFactory productFactory,
    CharacterPresenter characterPresenter,
    AssetsProvider assetsProvider) : Production(view, dataProxy, productFactory, characterPresenter, assetsProvider)
{
    /// <summary>
    /// ProductionsController calls this on opening; with an empty body, no mining timer starts.
    /// </summary>
    public override void ActivateProductGeneration()
    {
    }
}
