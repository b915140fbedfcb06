/*
 * Follows customers through a simulated shop, from their arrival through the order and payment to
 * their leaving. Most tests advance time until a visible state is reached and read the customer's
 * thought cloud, goods and cart. Customer views are used again for later visits, so state left
 * over from an earlier visit matters both to the game and to the way the tests keep track of
 * customers.
 */
using Vorn.Content.Models;
using Vorn.Content.Models.Characters;
using Vorn.Engine.Meshes;
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.People;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Game.Gameplay.Customers;

public sealed class CustomerTests
{
    [Fact]
    public void Customers_come_every_five_seconds_until_the_shop_is_full()
    {
        using var game = TestGame.Start(Saves.AfterTutorial);
        var customers = game.Get<CustomersController>();

        game.RunUntil(() => customers.CustomersCount == 1);
        // Counting starts at the first customer, so three more at five-second intervals take 15 s.
        // The 11 s that follow would have room for two more.
        Assert.Equal(15, game.RunUntil(() => customers.CustomersCount == 4), 0.02f);
        game.Run(seconds: 11);
        Assert.Equal(4, customers.CustomersCount);

        // The multiplier has to reach customers who are already in the shop, not just later
        // arrivals.
        game.Get<ICustomersDataProxy>().UpdateMovementSpeedMultiplier(isX2Active: true);
        Assert.All(game.Shown<CustomerView>(), each => Assert.Equal(1.2f, each.Node.Get<BotMover>().MovementSpeedMultiplier));
    }

    [Fact]
    public void A_customer_works_through_the_order_pays_leaves_and_comes_back_as_a_new_person()
    {
        using var game = TestGame.StartWithoutCustomers(Saves.UpTo(Blacksmith1).And(Cashier1), isDrawn: true);
        var view = game.SendCustomer((CopperBar, 2), (CopperHelmet, 1)).CustomerView;
        var (cloud, animator) = (view.CustomerMindCloud, view.Node.Get<BotMover>().animator);
        var thoughts = new List<string>();

        // The condition also serves as a recorder: it samples the cloud whenever it is evaluated
        // and notes a thought when it differs from the last one. It ends the run when the view is
        // disabled.
        game.RunUntil(() =>
        {
            var thought = cloud.productPanel.IsActive ? cloud.productsNumberText.Text : cloud.cashRegisterImage.IsActive ? "pay" : "smile";
            if (thoughts.LastOrDefault() != thought)
            {
                thoughts.Add(thought);
            }

            return !view.IsEnabled;
        });

        Assert.Equal(["0/2", "1/2", "0/1", "pay", "smile"], thoughts);
        Assert.Equal((1, 2), (game.Stock(Stall1), game.Stock(Stall2)));
        VectorAssert.Near(game.Get<ShopNavigator>().AvailableCustomerDespawnPoints.First(), view.Position, within: 0.3f);

        // The same view returns for the next customer, so the animator flags, the box and the
        // scale of the body must be back at their starting values.
        Assert.Same(view, game.SendCustomer((CopperBar, 1)).CustomerView);
        Assert.False(animator.GetBool("IsHolding") || animator.GetBool("HasShoppingCart"));
        Assert.Empty(view.Node.FindAll<ProductsBoxView>());
        game.Step();
        Assert.All(Assert.IsType<Walker>(view.Node).FindAll<MeshNode>(), part => Assert.Equal(1, part.LocalScale.Y, 0.01f));
    }

    [Theory]
    [InlineData(Blacksmith3, 4)]
    [InlineData(Blacksmith4, 5)]
    public void Large_orders_come_with_a_cart_and_in_a_big_shop_only_larger_ones(PurchaseType reached, int goodsForACart)
    {
        using var game = TestGame.Start(Saves.UpTo(reached));
        var stalls = game.Get<IStallsDataProxy>().GetUnlockedStalls().ToList();
        var (seen, sizes) = (new HashSet<CustomerView>(), new HashSet<int>());

        // Orders are random, so the loop runs until it has seen a size on both sides of the cart
        // limit, such as 3 and 4. The check on game time keeps it from running forever.
        while (!sizes.IsSupersetOf([goodsForACart - 1, goodsForACart]))
        {
            Assert.True(game.World.Time.Game.Now < 600);
            stalls.ForEach(stall => game.Restock(stall, upTo: 6));
            game.Player.ClearScreen();
            game.Run(seconds: 0.25f);
            // Forgetting customers who left lets a reused view count again on its next visit.
            seen.RemoveWhere(customer => !customer.IsEnabled);
            var paying = game.Shown<CustomerView>().Where(each => each.CustomerMindCloud.cashRegisterImage.IsActive);
            // Add returns false for a customer already in the set, so a visit is judged once even
            // though paying lasts over several samples.
            foreach (var customer in paying.Where(seen.Add))
            {
                var goods = TestGame.GoodsOn(customer.Node).Count;
                Assert.Equal(goods >= goodsForACart, customer.ShoppingCartView.IsEnabled);
                sizes.Add(goods);
            }
        }
    }

    [Fact]
    public void The_second_workshop_sends_a_customer_who_asks_for_a_rating_on_leaving()
    {
        using var game = TestGame.Start(Saves.UpTo(ShelverA).And(Cashier1));

        game.Buy(Blacksmith2);
        var customer = Assert.Single(game.Shown<CustomerView>());
        Assert.Equal("0/1", customer.CustomerMindCloud.productsNumberText.Text);
        // The customer already in the shop must still finish the visit after the controller is
        // disposed, and the rating popup must still open.
        game.Get<CustomersController>().Dispose();
        game.RunUntil(() => !customer.IsEnabled);

        Assert.Equal(2, game.Stock(Stall3));
        Assert.True(game.IsOpen<RateUsPopupView>());
    }
}
