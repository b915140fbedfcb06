/*
 * Holds what one customer carries through a visit: the order, the line being served, the goods
 * received and the products box. The constructor registers the states and shows the first order
 * line; entering SpawnState then starts the visit. SendProduct counts a good as moving until it
 * lands, and OnProductLanded adds it to the line's count. ReceiveProducts gives the goods away,
 * SendProductsBox brings a box, and Dispose releases that box and tells subscribers.
 */
using Vorn.Game.Frame.States;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.Gameplay.Customers;

/// <summary>One customer's visit: a stall for each line of the order, a cash register, the way out.</summary>
public sealed class CustomerStateMachine : StateMachine, IDisposable
{
    private const float ProductJumpHeight = 0.2f;

    private readonly IReadOnlyList<OrderProductInfo> _order;
    private readonly AssetsProvider _assetsProvider;
    private readonly bool _hasShoppingCart;
    private List<ProductView> _productViews = [];
    private ProductsBoxView? _productsBoxView;
    private int _currentStallIndex;
    /// <summary>
    /// Goods sent but not yet landed. With 1 landed, 2 moving and 3 wanted, the line already counts
    /// as full.
    /// </summary>
    private int _movingProducts;

    public CustomerStateMachine(
        CustomerView view,
        IReadOnlyList<OrderProductInfo> order,
        int minProductsNumberForCart,
        CustomerServices shop)
    {
        CustomerView = view;
        _order = order;
        _assetsProvider = shop.AssetsProvider;

        AddNewState(new SpawnState(this));
        AddNewState(new EnterShopState(this));
        AddNewState(new StallQueueState(this, shop.StallsController));
        AddNewState(new FinishStallQueueState(this));
        AddNewState(new CashRegisterQueueState(this, shop.CashRegistersController));
        AddNewState(new FinishCashRegisterQueueState(this));
        AddNewState(new ExitShopState(this, shop.ShopNavigator));
        AddNewState(new DespawnState(this, shop.ScreenNavigationSystem, shop.PlayerPrefsHelper));

        // Decided once, from the whole order: with a threshold of 4, lines of 3 and 1 get a cart,
        // while 2 and 1 are carried by hand.
        _hasShoppingCart = order.Sum(line => line.DesiredNumber) >= minProductsNumberForCart;
        view.SetActiveShoppingCart(_hasShoppingCart);
        UpdateOrderProductInfo();
    }

    public event Action<CustomerStateMachine>? Disposed;

    public CustomerView CustomerView { get; }

    public bool IsRateUsTrigger { get; init; }

    public ProductType CurrentStallProductType => CurrentLine.ProductType;

    private OrderProductInfo CurrentLine => _order[_currentStallIndex];

    /// <summary>Goods still in the air count.</summary>
    public bool IsFullCurrentProduct() => CurrentLine.ActualNumber + _movingProducts >= CurrentLine.DesiredNumber;

    public bool HasUncollectedProductInOrder(ProductType productType) =>
        _order.Any(line => line.ProductType == productType && !line.IsCollected);

    public void UpdateOrderProductInfo() => CustomerView.CustomerMindCloud.SetOrderProductInfoState(
        _assetsProvider.GetProductIcon(CurrentLine.ProductType), CurrentLine.ActualNumber, CurrentLine.DesiredNumber);

    public bool TryChangeCurrentStall()
    {
        // On a two-line order the first call moves from 0 to 1 and returns true; the second
        // returns false and keeps the index.
        if (_currentStallIndex == _order.Count - 1)
        {
            return false;
        }

        _currentStallIndex++;
        UpdateOrderProductInfo();
        return true;
    }

    public void SendProduct(ProductView productView, Action callback)
    {
        var cart = CustomerView.ShoppingCartView;
        // Worked out before the good joins the list, so the count is its own index in the cart,
        // and the heights summed are those of the goods below it in the hands.
        var (parent, place, scale) = _hasShoppingCart
            ? (cart.ProductsParentTransform, cart.GetProductPosition(_productViews.Count), productView.GetReducedProductScale())
            : (CustomerView.ProductsParentTransform, Vector3.UnitY * _productViews.Sum(held => held.GetProductHeight()), Vector3.One);

        _productViews.Add(productView);
        _movingProducts++;
        CustomerView.SetIsHoldingProducts(!_hasShoppingCart);
        productView.SetParent(parent);
        // OnProductLanded runs before the caller's callback, which therefore sees the updated
        // count.
        productView.JumpToLocalPosition(place, ProductJumpHeight, scale, OnProductLanded + callback, ProductView.MovingDuration);
    }

    /// <summary>Hands over all goods, in the order received.</summary>
    public List<ProductView> ReceiveProducts()
    {
        // The caller gets the list itself and a fresh one takes its place, so later goods don't
        // end up in the caller's list.
        var products = _productViews;
        _productViews = [];
        return products;
    }

    public void HideHandOrShoppingCart()
    {
        CustomerView.SetActiveShoppingCart(false);
        CustomerView.SetIsHoldingProducts(false);
    }

    public void SendProductsBox(ProductsBoxView productsBoxView, Action callback)
    {
        _productsBoxView = productsBoxView;
        CustomerView.SetIsHoldingProducts(true);
        productsBoxView.SetParent(CustomerView.ProductsBoxParentTransform);
        productsBoxView.JumpToPosition(CustomerView.ProductsBoxParentTransform.Position, Quaternion.Identity, callback);
    }

    public void Dispose()
    {
        _productsBoxView?.Dispose();
        Disposed?.Invoke(this);
    }

    private void OnProductLanded()
    {
        // Credits whichever line is current at landing, so the stall index must not move while
        // goods are in the air.
        CurrentLine.AddToActualNumber();
        _movingProducts--;
        UpdateOrderProductInfo();
    }
}
