/*
 * Follows a drive order from its random contents to its payment and the arrival of the next one.
 * An order is generated, filled one unit at a time, checked for completeness and then paid. The
 * countdowns run on independently of the payment, so the live time left and the saved one can
 * differ. Assertions therefore compare both the proxy and the saved game.
 */
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.State.Proxies.Shop;

public sealed class DriveOrdersTests
{
    [Theory]
    [InlineData(PurchaseType.Blacksmith1, 2)]
    [InlineData(PurchaseType.Cashier2, 4)]
    public void An_order_asks_for_four_to_ten_each_of_distinct_goods_that_the_shop_makes(PurchaseType builtUpTo, int kinds)
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(builtUpTo));
        var made = game.Get<IProductionsDataProxy>().GetUnlockedProducts();
        var prices = game.Get<IProductsDataProxy>();

        // Contents are random, so a single order proves little. Fifty orders give at least 100
        // amounts, enough for each value from 4 to 10 to be expected.
        var orders = Enumerable.Range(0, 50).Select(_ => game.Get<IDriveOrdersDataProxy>().GenerateOrder()).ToList();

        Assert.Equal(Enumerable.Range(4, 7), orders.SelectMany(order => order.products).Select(each => each.Amount).Distinct().Order());
        Assert.All(orders, order =>
        {
            // Intersect counts a good once and just if the shop makes it, so a repeated or foreign
            // good would bring this number below the count of products.
            Assert.Equal((kinds, kinds), (order.products.Count, made.Intersect(order.products.Select(each => each.ProductType)).Count()));
            Assert.Equal(order.products.Sum(each => each.Amount * prices.GetProductInDriveOrderPrice(each.ProductType)), order.reward);
        });
    }

    [Fact]
    public void An_order_pays_once_and_is_over_in_the_file_while_the_countdowns_go_on()
    {
        using var game = TestGame.StartEmptyShop(Saves.UpTo(PurchaseType.Blacksmith1));
        var orders = game.Get<IDriveOrdersDataProxy>();
        // Generates the next order when the wait is over; the long run further down relies on it.
        orders.NextDeliveryArrivalTimerEnded += () => orders.GenerateOrder();
        var reward = orders.GenerateOrder().reward;
        orders.StartCollectOrderTimer(10);
        game.Run(seconds: 2);
        Assert.False(orders.TryCollectReward(1, out _));
        Fill(orders);

        // The first argument multiplies the reward.
        Assert.True(orders.TryCollectReward(3, out var paid));
        Assert.Equal((3 * reward, 3 * reward), (paid, game.Saved.coins));
        Assert.Equal((0, false), SavedOrder());

        // Checking again after the payment must not mark the order as collected, or it could be
        // paid a second time.
        orders.CheckIsOrderCollected();
        Assert.False(orders.TryCollectReward(1, out _));
        game.Run(seconds: 3);
        game.Get<ILevelsDataProxy>().UpdateProxies();
        Assert.Equal((0, false), SavedOrder());
        Assert.Equal(5, orders.CollectOrderTimeLeft.CurrentValue);

        // The old countdown still has 10 - 2 - 3 = 5 s. A wait of 300 s follows, and then the new
        // order starts with 300 s to collect it.
        Assert.Equal(5 + 300, game.RunUntil(() => orders.CollectOrderTimeLeft.CurrentValue == 300, timeout: 400), tolerance: 0.05f);
        game.Run(seconds: 1);
        Fill(orders);
        game.Get<ILevelsDataProxy>().UpdateProxies();
        Assert.Equal((299, true), SavedOrder());

        (int, bool) SavedOrder()
        {
            var saved = game.Saved.GetCurrentLevelModel().driveOrdersModel;
            return (saved.collectOrderTimeLeft, saved.isCollected);
        }
    }

    /// <summary>
    /// Delivers exactly the ordered units and needs an order to have been generated. The assertion
    /// before each unit fails if the order counts as collected too early.
    /// </summary>
    private static void Fill(IDriveOrdersDataProxy orders)
    {
        foreach (var kind in orders.DriveOrderInfo!.products.SelectMany(each => Enumerable.Repeat(each.ProductType, each.Amount)))
        {
            Assert.False(orders.IsOrderCollected);
            orders.AddProductToCollectedOrder(kind);
            orders.CheckIsOrderCollected();
        }
    }
}
