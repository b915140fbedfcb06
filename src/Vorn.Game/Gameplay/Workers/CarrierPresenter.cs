using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>Feeds the workshops from the mines.</summary>
internal sealed class CarrierPresenter(
    WorkerObjectsView objectsView, IWorkerDataProxy dataProxy, WorkerServices shop, IProductionsDataProxy productionsDataProxy)
    : ProductsWorkerPresenter(objectsView, dataProxy, shop)
{
    protected override void OnNoProductsAtProduction(ProductType requestProduct, PurchaseType newWorkCreator, PurchaseType production) =>
        View.After(WaitingInterval, CheckWork);

    protected override int GetTargetMissingProducts(ProductType productType, PurchaseType target)
    {
        var workshop = productionsDataProxy.GetProductionDataProxy(target);
        return workshop.Capacity.CurrentValue - ProductViews.Count - workshop.IncomingProductsNumber[productType];
    }

    protected override Vector3 GetTargetProductionPosition(PurchaseType target) => Productions.GetIncomingProductWorkerPosition(target);

    protected override bool TrySendToken(PurchaseType target, ProductView productView) => Productions.TrySendToken(target, productView);
}
