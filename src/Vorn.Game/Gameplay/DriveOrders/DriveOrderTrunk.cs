/*
 * Moves goods from the character into the wagon on a repeating timer and keeps their views in a
 * list whose order decides their places. A good joins the list when it takes off but counts in the
 * order only when it lands, so the two can differ while goods are in the air. Refill rebuilds the
 * list from the saved amounts, and Empty clears it after the wagon has left.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.DriveOrders;

/// <summary>The goods in the wagon, and their way there from the character's stack.</summary>
internal sealed class DriveOrderTrunk(
    DriveOrderView view, CharacterPresenter characterPresenter, IDriveOrdersDataProxy driveOrdersDataProxy, ProductFactory productFactory)
{
    private const float ProductJumpingDuration = 0.17f;
    private const float ProductReceivingInterval = 0.1f;
    private const float JumpHeight = 0.2f;

    private readonly List<ProductView> _productViews = [];
    private IDisposable? _handOver;

    /// <summary>Lays in the goods that the saved order counts as loaded.</summary>
    public void Refill()
    {
        foreach (var kind in driveOrdersDataProxy.GetPositions().SelectMany(p => Enumerable.Repeat(p.Loaded.ProductType, p.Loaded.Amount)))
        {
            var product = productFactory.Create(new ProductViewInfo(kind, Vector3.Zero, Quaternion.Identity));
            product.SetLocalPosition(Admit(product));
            product.ReduceProductSize();
        }
    }

    /// <summary>Hands over, one by one, whatever the character carries at this moment that the order still needs.</summary>
    public void StartLoading()
    {
        StopLoading();
        // The picks are fixed once per visit; goods the character gains later wait for the next
        // StartLoading.
        var picks = Pick();
        _handOver = view.Every(ProductReceivingInterval, () =>
        {
            // Ends the timer when the picks run out or the character has no such product to give.
            if (picks.TryPop(out var kind) && characterPresenter.ReceiveProduct(kind) is { } product)
            {
                product.JumpToLocalPosition(
                    Admit(product), JumpHeight, product.GetReducedProductScale(), () => OnLanded(kind), ProductJumpingDuration);
            }
            else
            {
                StopLoading();
            }
        });
    }

    /// <summary>Goods in the air still land and count.</summary>
    public void StopLoading() => _handOver?.Dispose();

    public void Empty() => _productViews.ClearAndDispose();

    private Stack<ProductType> Pick()
    {
        // Counts the views rather than the order's loaded amounts, because goods still in the air
        // are missing from the latter and would be picked twice. With 3 ordered, 1 in the list and
        // 4 carried, 2 are picked.
        var missing = driveOrdersDataProxy.GetPositions().ToDictionary(
            position => position.Ordered.ProductType,
            position => position.Ordered.Amount - _productViews.Count(product => product.ProductType == position.Ordered.ProductType));
        var picks = new Stack<ProductType>();
        foreach (var kind in characterPresenter.GetProductTypes())
        {
            if (picks.Count(picked => picked == kind) < missing.GetValueOrDefault(kind))
            {
                picks.Push(kind);
            }
        }

        return picks;
    }

    /// <summary>Returns the good's place in the trunk.</summary>
    private Vector3 Admit(ProductView product)
    {
        _productViews.Add(product);
        product.SetParent(view.ProductsParentTransform);
        // The product is already in the list, so the first one gets index 0.
        return view.GetProductLocalPosition(_productViews.Count - 1);
    }

    private void OnLanded(ProductType kind)
    {
        characterPresenter.FeelLanding();
        // The good must be added before the check, or the last one would not complete the order.
        driveOrdersDataProxy.AddProductToCollectedOrder(kind);
        driveOrdersDataProxy.CheckIsOrderCollected();
    }
}
