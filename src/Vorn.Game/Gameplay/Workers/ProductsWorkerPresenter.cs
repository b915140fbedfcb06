using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Workers;

/// <summary>
/// The endless round of a carrier or a shelver: take a job, fetch the goods, hand them over, bin what nobody takes.
/// Each step starts the next from its callback.
/// </summary>
internal abstract class ProductsWorkerPresenter(WorkerObjectsView objectsView, IWorkerDataProxy dataProxy, WorkerServices shop)
    : WorkerPresenter(objectsView, dataProxy)
{
    protected const float WaitingInterval = 0.5f;

    private const float ProductSendingInterval = 0.1f;
    private const float ProductReceivingInterval = 0.1f;
    private const int TicksOfPatience = 20;

    private IDisposable? _transfer;

    protected ProductStack ProductViews { get; } = new(objectsView.WorkerView.ProductsParentTransform);

    protected ProductionsController Productions => shop.ProductionsController;

    private WorkerType WorkerType => WorkerDataProxy.WorkerType;

    private int Capacity => WorkerDataProxy.ProductCapacity.CurrentValue;

    protected abstract void OnNoProductsAtProduction(ProductType requestProduct, PurchaseType newWorkCreator, PurchaseType production);

    /// <summary>How many more goods the target could take, beyond those already in hand.</summary>
    protected abstract int GetTargetMissingProducts(ProductType productType, PurchaseType target);

    protected abstract Vector3 GetTargetProductionPosition(PurchaseType target);

    protected abstract bool TrySendToken(PurchaseType target, ProductView productView);

    protected Vector3 GetSourceProductionPosition(PurchaseType production) => Productions.GetGeneratedProductWorkerPosition(production);

    protected override void StartWorking()
    {
        WorkerDataProxy.ProductCapacity.Subscribe(_ => ShowStack()).AddTo(View);
        shop.WorkController.RegisterWorker(WorkerDataProxy);
        CheckWork();
    }

    protected void CheckWork()
    {
        if (shop.WorkController.GetNextWork(WorkerType) is not { Creator: var target, Request.Product: var kind })
        {
            View.GoTo(WorkerObjectsView.IdlePosition, WorkerObjectsView.IdleLookAtPosition, () => View.After(WaitingInterval, CheckWork));
            return;
        }

        shop.Log.Info($"worker {WorkerType} new work {kind} from {target}");
        var source = Productions.GetProductionByProduct(kind) ?? throw new InvalidOperationException($"no production for product {kind}");
        if (Productions.HasPotentiallyAvailableGeneratedProducts(source))
        {
            CollectProductsAtProduction(kind, target, source);
        }
        else
        {
            OnNoProductsAtProduction(kind, target, source);
        }
    }

    protected void CollectProductsAtProduction(ProductType productType, PurchaseType target, PurchaseType source)
    {
        IfTargetLacks(_ => View.GoTo(GetSourceProductionPosition(source), null, () => IfTargetLacks(PickUp)));

        void PickUp(int missing) => PickUpProducts(productType, target, source, Math.Min(Capacity - ProductViews.Count, missing));

        void IfTargetLacks(Action<int> goOn)
        {
            if (GetTargetMissingProducts(productType, target) is > 0 and var missing)
            {
                goOn(missing);
            }
            else
            {
                DeliverOrCheckWork(target);
            }
        }
    }

    private void PickUpProducts(ProductType productType, PurchaseType target, PurchaseType source, int wanted)
    {
        Productions.AddWorker(source, View);
        _transfer = View.Every(ProductReceivingInterval, () =>
        {
            if (!Productions.CanTakeAnyProduct(source, WorkerType))
            {
                return;
            }

            if (!Productions.HasPotentiallyAvailableGeneratedProducts(source))
            {
                _transfer?.Dispose();
                Productions.RemoveWorker(source, View);
                LeaveEmptySource(productType, target);
            }
            else if (Productions.TryReceiveProduct(source) is { } product)
            {
                var isLast = --wanted == 0;
                if (isLast)
                {
                    _transfer?.Dispose();
                }

                ReceiveProduct(product, isLast ? SetOff : null);
            }
        });

        void SetOff()
        {
            Productions.RemoveWorker(source, View);
            TakeProductsToTarget(target);
        }
    }

    private void LeaveEmptySource(ProductType productType, PurchaseType target)
    {
        if (ProductViews.Count > 0 && Productions.TryGetAvailableProduction(productType, out var nextSource))
        {
            CollectProductsAtProduction(productType, target, nextSource);
        }
        else
        {
            DeliverOrCheckWork(target);
        }
    }

    /// <summary>A new job must never begin with goods in hand: it may be for another kind.</summary>
    private void DeliverOrCheckWork(PurchaseType target)
    {
        if (ProductViews.Count > 0)
        {
            TakeProductsToTarget(target);
        }
        else
        {
            CheckWork();
        }
    }

    private void TakeProductsToTarget(PurchaseType target)
    {
        shop.Log.Info($"worker {WorkerType} started take products to {target}");
        View.GoTo(GetTargetProductionPosition(target), null, () =>
        {
            shop.Log.Info($"worker {WorkerType} reached take products to {target}");
            TransitProductsToTarget(target);
        });
    }

    private void TransitProductsToTarget(PurchaseType target)
    {
        var ticksLeft = ProductViews.Count + TicksOfPatience;
        _transfer = View.Every(ProductSendingInterval, () =>
        {
            var isOutOfPatience = ticksLeft-- <= 0;
            var isAccepted = TrySendToken(target, ProductViews[^1]);
            if (isAccepted)
            {
                TakeTopProduct();
            }

            if (ProductViews.Count == 0)
            {
                _transfer?.Dispose();
                CheckWork();
            }
            else if (!isAccepted && isOutOfPatience)
            {
                _transfer?.Dispose();
                ThrowProductsInTrashCan(CheckWork);
            }
        });
    }

    private void ThrowProductsInTrashCan(Action callback)
    {
        var trashCan = shop.TrashCansController.GetNearestTrashCan(View.Position)
            ?? throw new InvalidOperationException("The shop has no bin.");
        shop.Log.Info($"move to trash {WorkerType}");
        View.GoTo(trashCan.WorkerPosition, null, () =>
        {
            shop.Log.Info($"reached to trash {WorkerType}");
            _transfer = View.Every(ProductSendingInterval, ThrowNext);
        });

        void ThrowNext()
        {
            if (ProductViews.Count > 0)
            {
                trashCan.ThrowOutProduct(TakeTopProduct());
            }
            else
            {
                _transfer?.Dispose();
                callback();
            }
        }
    }

    private void ReceiveProduct(ProductView productView, Action? callback)
    {
        ProductViews.Push(productView, callback);
        ShowStack();
    }

    private ProductView TakeTopProduct()
    {
        var top = ProductViews[^1];
        ProductViews.Remove(top);
        ShowStack();
        return top;
    }

    private void ShowStack()
    {
        View.SetIsHoldingProducts(ProductViews.Count > 0);
        View.MaxTextView.Follow(ProductViews, Capacity);
    }
}
