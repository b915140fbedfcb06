/*
 * Runs one sale as a chain of delayed steps: pack the goods one by one, close the box, hand it
 * over, then charge. The box, the goods and the price live in the locals of
 * StartCashRegisterCalculation, so one instance can serve several registers at once. The delays
 * run on the register's view, and onPaid gets the final sum at the very end.
 */
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Gameplay.CashRegisters;

/// <summary>Packs a customer's goods into a box, hands it over and takes the payment. Once begun, it runs to its end.</summary>
public sealed class Checkout(
    ProductsBoxFactory productsBoxFactory,
    IProductsDataProxy productsDataProxy,
    SoundsManager soundsManager,
    PlayerPrefsHelper preferences,
    DevToDevManager analytics)
{
    private const float PackingInterval = 0.5f;
    private const float PackingJumpHeight = 1;
    /// <summary>
    /// Shorter than PackingInterval, so each good is due in the box before the next one jumps.
    /// </summary>
    private const float SendingInBoxDuration = 0.17f;
    private const float ProductBoxWrappingDuration = 1;
    private const float PaymentDelay = 0.5f;

    public void StartCashRegisterCalculation(CashRegisterView register, CustomerStateMachine customer, Action<long> onPaid)
    {
        var box = productsBoxFactory.Create(register.ProductsBoxPositionTransform.Position);
        box.SetParent(register.ProductsBoxPositionTransform);
        box.SetIsOpened(true);
        soundsManager.PlaySound(AudioKey.ChestCreated);

        var products = customer.ReceiveProducts();
        // Summed up front, because Wrap clears the list of goods before the payment.
        var price = products.Sum(product => productsDataProxy.GetProductPrice(product.ProductType));
        register.After(PackingInterval, () => Pack(0));

        // Takes goods from the end of the list while the box fills from place 0: of three goods,
        // product 2 goes to place 0, then 1 to place 1 and 0 to place 2. They jump at 0.5, 1 and
        // 1.5 seconds, and only the landing of the last one leads on to Wrap.
        void Pack(int index)
        {
            var isLast = index == products.Count - 1;
            var product = products[^(index + 1)];
            product.SetParent(box.ProductsParentTransform);
            product.JumpToLocalPosition(
                box.GetProductLocalPosition(index),
                PackingJumpHeight,
                product.GetReducedProductScale(),
                isLast ? Wrap : null,
                SendingInBoxDuration);
            if (isLast)
            {
                customer.HideHandOrShoppingCart();
            }
            else
            {
                register.After(PackingInterval, () => Pack(index + 1));
            }
        }

        void Wrap()
        {
            box.SetIsOpened(false);
            products.ClearAndDispose();
            register.After(ProductBoxWrappingDuration, HandOver);
        }

        void HandOver()
        {
            customer.SendProductsBox(box, () => register.After(PaymentDelay, () => onPaid(Charge(price))));
            soundsManager.PlaySound(AudioKey.BagTravel);
        }
    }

    private long Charge(long price)
    {
        // The bonus is read at the moment of payment, not when packing begins. A price of 30
        // becomes 60, and the same total goes to analytics and to the pile.
        var total = preferences.IsX2IncomeActive ? price * 2 : price;
        soundsManager.PlaySound(AudioKey.CashRegisterUse);
        analytics.SetEventWithParams(
            DevToDevKeys.order_complete, (DevToDevKeys.type, nameof(DevToDevKeys.common)), (DevToDevKeys.cash, total.ToString()));
        return total;
    }
}
