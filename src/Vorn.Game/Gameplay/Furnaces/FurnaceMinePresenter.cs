/*
 * Runs two linked loops, the cart's trips and the smelting, which share the count of ore waiting
 * at the furnace. Each arrival at the end adds a load and tries to smelt; each finished smelt
 * delivers a bar and tries again. Start sets off the first trip.
 */
using R3;
using Vorn.Game.Gameplay.Productions;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Furnaces;

/// <summary>Runs a furnace and its cart by themselves, pausing while there is nowhere to put a bar.</summary>
internal sealed class FurnaceMinePresenter(FurnaceMineView view, ProductionsController productionsController)
{
    private const int ItemsInCart = 3;
    private const float FurnaceWorkTime = 2.66f;
    private const float RetryDelay = 0.266f;
    private const float RestDelay = 0.1f;

    private readonly SerialDisposable _smeltOreTryRepeater = new();
    private int _collectedProducts;

    public void Start()
    {
        view.FurnaceAnimatorEvents.FurnaceAnimationEnd += OnSmelted;
        view.CartView.Move(CartPosition.End, OnCartArrived);
    }

    private void OnCartArrived(CartPosition position)
    {
        if (position == CartPosition.End)
        {
            _collectedProducts += ItemsInCart;
            view.CartView.MoveProductsToPosition(view.IncomingProductWorkerPosition);
            SmeltOre();
        }
        else
        {
            view.CartView.RestoreProducts();
            view.CartView.Move(CartPosition.End, OnCartArrived);
        }
    }

    /// <summary>
    /// Without ore or room it tries again after RetryDelay. Assigning the new timer disposes the
    /// previous one, and success leaves null, so at most one retry is pending.
    /// </summary>
    private void SmeltOre() => _smeltOreTryRepeater.Disposable = TryToSmeltOre() ? null : view.After(RetryDelay, SmeltOre);

    private bool TryToSmeltOre()
    {
        if (_collectedProducts <= 0 || FindProductionWithRoom() is null)
        {
            return false;
        }

        _collectedProducts--;
        view.SetIsKeshingAnimation(true, FurnaceWorkTime);
        return true;
    }

    private void OnSmelted()
    {
        view.SetIsKeshingAnimation(false, 0);
        // Room is looked up again, as it may have changed during the smelt.
        FindProductionWithRoom()?.TryToAddGeneratedProduct();
        // A load of 3 drops to 2 and then 1 as smelts start, so the second bar already sends the
        // cart for more.
        if (_collectedProducts <= 1)
        {
            view.After(RestDelay, () => view.CartView.Move(CartPosition.Start, OnCartArrived));
        }

        view.After(RestDelay, SmeltOre);
    }

    private Production? FindProductionWithRoom() =>
        view.ConnectedProductions
            .Select(productionsController.GetProduction)
            .FirstOrDefault(production => production is { IsOutputFull: false });
}
