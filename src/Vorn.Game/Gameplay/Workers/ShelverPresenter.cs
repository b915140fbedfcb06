using Vorn.Game.Gameplay.Products;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>Fills the stalls.</summary>
internal sealed class ShelverPresenter(
    WorkerObjectsView objectsView, IWorkerDataProxy dataProxy, WorkerServices shop, StallsController stallsController)
    : ProductsWorkerPresenter(objectsView, dataProxy, shop)
{
    private const int ChecksAtEmptySource = 6;

    protected override void OnNoProductsAtProduction(ProductType requestProduct, PurchaseType newWorkCreator, PurchaseType production)
    {
        WaitAtSource(ChecksAtEmptySource);

        void WaitAtSource(int checksLeft) => View.GoTo(GetSourceProductionPosition(production), null, () =>
        {
            if (Productions.TryGetAvailableProduction(requestProduct, out var source))
            {
                CollectProductsAtProduction(requestProduct, newWorkCreator, source);
            }
            else
            {
                View.After(WaitingInterval, checksLeft > 1 ? () => WaitAtSource(checksLeft - 1) : CheckWork);
            }
        });
    }

    protected override int GetTargetMissingProducts(ProductType productType, PurchaseType target) =>
        StallDataProxy.ProductCapacity - ProductViews.Count - stallsController.GetTotalProductsOnStall(target);

    protected override Vector3 GetTargetProductionPosition(PurchaseType target) => stallsController.GetWorkerPosition(target);

    protected override bool TrySendToken(PurchaseType target, ProductView productView) =>
        stallsController.TrySendToken(productView.ProductType, productView);
}
