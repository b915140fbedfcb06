/*
 * Checks the wagon orders in a simulated shop: when the wagon comes and goes, how it is loaded,
 * how the reward is paid, and how the popup, badge and camera follow. Most tests start from a save
 * with a wagon already waiting, built by Waiting, and act through the player or the popup's
 * buttons. The popup and the wagon camera belong together: they come up when the character enters
 * the loading area or the badge is clicked, and both must be gone after the player leaves. Views
 * are compared with saved or proxy data where a result has to last.
 */
using Vorn.Content.Shop;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Cameras;
using Vorn.Game.Gameplay.DriveOrders;
using Vorn.Game.Gameplay.Products;
using Vorn.Game.Screens.DriveOrder;
using Vorn.Game.Screens.Upgrades;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.GlobalConstant;

namespace Vorn.Tests.Game.Gameplay.DriveOrders;

public sealed class DriveOrderTests
{
    /// <summary>
    /// Passed into the saves and expected back as coins, so plain payment gives 64 and a tripled
    /// one 192.
    /// </summary>
    private const int Reward = 64;

    [Fact]
    public void The_first_workshop_brings_a_wagon_which_leaves_when_its_time_runs_out()
    {
        // This save stops just short of the first workshop, so the purchase below is what makes
        // wagon orders available.
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.MineCopper2));
        var (wagon, badge) = (game.Find<DriveOrderView>(), game.Find<DriveOrderBadge>());
        game.Buy(PurchaseType.Blacksmith1);
        Assert.True(game.Saved.GetCurrentLevelModel().driveOrdersModel.isAvailable);

        Assert.Equal(300, game.RunUntil(() => wagon.DeliveryTransform.IsActive, timeout: 301), tolerance: 0.1f);
        Assert.Equal(["5m", "!"], game.VisibleTexts(badge.Node));
        Assert.Equal(4, game.RunUntil(() => wagon.DeliveryTransform.Position == FloorPlan.WagonBay), tolerance: 0.1f);
        Assert.Equal(2, Thought(wagon).Count);

        // The wagon's five minutes start when it appears, not when it arrives: 300 s less the 4 s
        // spent driving up leave 296 s.
        Assert.Equal(296, game.RunUntil(() => !wagon.InteractionArea.IsEnabled, timeout: 300), tolerance: 0.1f);
        Assert.False(badge.driveOrderButton.IsVisible);
        // The area and badge go as soon as time is up, while the wagon itself stays active for
        // another 8 s as it leaves.
        Assert.Equal(8, game.RunUntil(() => !wagon.DeliveryTransform.IsActive), tolerance: 0.1f);
    }

    [Fact]
    public void An_order_is_filled_and_paid_once_even_after_a_crash()
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 2) with { Tickets = 1 });
        var (wagon, popup) = (game.Find<DriveOrderView>(), game.Find<DriveOrderPopupView>());
        // Two bars are missing and the helmets are complete, so of these four goods the wagon
        // takes two bars and leaves one bar and the helmet.
        game.Carry(ProductType.CopperBar, ProductType.CopperBar, ProductType.CopperBar, ProductType.CopperHelmet);

        game.Player.WalkTo(wagon.InteractionArea);
        game.Run(seconds: 1);
        Assert.Equal([ProductType.CopperBar, ProductType.CopperHelmet], game.Character.GetProductTypes());
        Assert.Equal(["4/4", "4/4"], game.VisibleTexts(popup.driveOrderItemsParent));
        Assert.Empty(Thought(wagon));
        Assert.True(wagon.DriveOrderMindCloud.smileImageAnimator.IsEnabled);

        game.Tap(popup.collectButton.button);
        // Leaving takes 8 s, so after 9 s the wagon is gone and its goods with it.
        game.Run(seconds: 9);
        Assert.Equal(["order_complete type=drive cash=64"], game.Analytics(DevToDevKeys.order_complete));
        Assert.Empty(wagon.DeliveryTransform.FindAll<ProductView>());
        Assert.False(game.IsOpen<DriveOrderPopupView>() || IsCameraAtWagon(game));

        game.Crash();
        Assert.Equal(Reward, game.Coins);
        // The view is looked up again because the crash replaces the running game. The coins must
        // have been saved together with the end of the order, or the wagon would be back and could
        // pay twice.
        Assert.False(game.Find<DriveOrderView>().DeliveryTransform.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_ticket_or_an_advertisement_triples_the_reward(int tickets)
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 4) with { Tickets = tickets });
        game.Click(game.Find<DriveOrderBadge>().driveOrderButton);

        game.Click(game.Find<DriveOrderPopupView>().collectX3Button);
        // Without a ticket the button leads to an advertisement, which has to be watched before
        // the reward is paid.
        if (tickets == 0)
        {
            game.WatchAd();
        }

        // Integer division covers both cases: from 2 tickets 1 is left, and from 0 none.
        Assert.Equal((3 * Reward, tickets / 2), (game.Saved.coins, game.Saved.ticketsModel.tickets));
    }

    [Fact]
    public void The_fading_popup_of_a_paid_order_neither_pays_nor_charges()
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 4) with { Tickets = 1 });
        var popup = game.Find<DriveOrderPopupView>();
        game.Click(game.Find<DriveOrderBadge>().driveOrderButton);

        game.Tap(popup.collectButton.button);
        // The second button is tapped while the popup is still fading out. Coins stay at 64 and
        // the ticket is kept, so the first tap alone settles the order.
        game.Tap(popup.collectX3Button);

        Assert.Equal((Reward, 1), (game.Coins, game.Tickets));
    }

    [Fact]
    public void A_restored_wagon_stands_in_its_bay_and_its_badge_shows_it_until_the_player_steers()
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 1));
        var (wagon, popup) = (game.Find<DriveOrderView>(), game.Find<DriveOrderPopupView>());
        Assert.Equal(FloorPlan.WagonBay, wagon.DeliveryTransform.Position);
        // One loaded bar and four loaded helmets make five goods on the wagon.
        Assert.Equal(5, wagon.ProductsParentTransform.FindAll<ProductView>().Count);
        // The cloud leaves out a completed row, while the popup further down lists it as 4/4.
        Assert.Equal(["1/4"], Thought(wagon));

        // A second round shows that closing by steering leaves the badge able to open the order
        // again.
        for (var look = 0; look < 2; look++)
        {
            game.Click(game.Find<DriveOrderBadge>().driveOrderButton);
            Assert.True(IsCameraAtWagon(game));
            Assert.Equal(["1/4", "4/4"], game.VisibleTexts(popup.driveOrderItemsParent));
            Assert.False(popup.collectButton.IsInteractable || popup.collectX3Button.IsVisible);

            game.Player.PushStick(Vector2.UnitX);
            game.Run(seconds: 0.3f);
            game.Player.LetGo();
            game.Step();
            Assert.False(game.IsOpen<DriveOrderPopupView>() || IsCameraAtWagon(game));
        }
    }

    [Fact]
    public void Leaving_the_area_closes_the_order_and_no_other_popup()
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 0));
        var area = game.Find<DriveOrderView>().InteractionArea;
        game.Player.WalkTo(area);
        game.Run(seconds: 0.3f);
        Assert.True(game.IsOpen<DriveOrderPopupView>());
        Assert.False(game.Find<DriveOrderBadge>().badge.IsActive);

        game.Player.PushStick(Vector2.UnitX);
        // A single step gets the character moving before the other popup opens, so the order popup
        // has to close while it is no longer the latest one.
        game.Step();
        game.Open<UpgradesPopupView>();
        game.RunUntil(() => !game.IsOpen<DriveOrderPopupView>(), timeout: 2);

        Assert.True(game.IsOpen<UpgradesPopupView>());
        Assert.False(IsCameraAtWagon(game));
    }

    [Fact]
    public void Leaving_after_two_of_five_goods_closes_the_order_with_the_two_counted()
    {
        // The capacity is raised so that the character can hold all five bars.
        var strong = Saves.UpTo(PurchaseType.Blacksmith1) with { Change = game => game.characterModel.capacityLevel = MaxPlayerCapacityLevel };
        using var game = TestGame.Start(strong.WithWagon(secondsLeft: 150, Reward, (ProductType.CopperBar, 5, 0)));
        var wagon = game.Find<DriveOrderView>();
        game.Carry([.. Enumerable.Repeat(ProductType.CopperBar, 5)]);

        // One good leaves the hands every 0.1 s; the second is still in the air when the character steps away.
        game.StepInto(wagon.InteractionArea);
        game.Run(seconds: 0.22f);
        game.StepAside();
        game.Run(seconds: 0.5f);

        Assert.False(game.IsOpen<DriveOrderPopupView>() || IsCameraAtWagon(game));
        // Three goods kept and two on the wagon add up to the five carried, so the one in flight
        // was neither lost nor returned.
        Assert.Equal((3, 2), (game.Character.GetProductTypes().Count, wagon.ProductsParentTransform.FindAll<ProductView>().Count));
        Assert.Equal(["2/5"], Thought(wagon));
        // The stored amount must agree with the cloud, or the good that was in flight would be
        // missing after a restart.
        Assert.Equal(2, game.Get<IDriveOrdersDataProxy>().CollectedOrderInfo!.products[0].Amount);
    }

    [Fact]
    public void Stepping_in_while_another_popup_fades_still_opens_the_order()
    {
        using var game = TestGame.Start(Waiting(barsLoaded: 0));
        // The popup has just been told to close and is still fading when the character is put at
        // the loading spot, so the order must not be blocked by it.
        game.Tap(game.Open<UpgradesPopupView>().closeButton!);

        game.Character.SetPosition(FloorPlan.WagonLoadingSpot);
        game.Run(seconds: 0.3f);

        Assert.True(game.IsOpen<DriveOrderPopupView>());
    }

    /// <summary>Back at the register, the view has the waiting wagon near its foot when wide, and at its edge when tall.</summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(450, 975)]
    public void The_order_shows_whole_as_the_wagon_drives_up_and_not_at_all_where_the_window_cuts_it(float width, float height)
    {
        using var game = TestGame.Start(Saves.UpTo(PurchaseType.Blacksmith1).WithWagon(secondsLeft: 0, Reward));
        game.World.ScreenSize = new(width, height);
        var (wagon, camera, window) = (game.Find<DriveOrderView>(), game.Find<GameCamera>(), new Rect(Vector2.Zero, new(width, height)));
        var (cloud, bubble) = ((WorldCanvas)wagon.DriveOrderMindCloud.Node, (UiNode)wagon.DriveOrderMindCloud.orderBubble);
        game.RunUntil(() => wagon.DeliveryTransform.IsActive, timeout: 301);
        // Twice the blend time lets the camera settle on the wagon before positions on the screen
        // are measured.
        game.Run(2 * game.World.Camera.BlendTime);

        var drawn = TestGame.Drawn(cloud);
        // The drawn area is a rectangle, so two opposite corners inside the window mean that the
        // whole of it is inside.
        Assert.True(drawn is { } shown && window.Contains(shown.Min) && window.Contains(shown.Max), $"The order shows at {drawn}.");

        game.RunUntil(() => camera.transposerCamera.IsActive, timeout: 5);
        game.Run(game.World.Camera.BlendTime + 1);
        var room = cloud.ScreenRectOf(bubble);
        drawn = TestGame.Drawn(cloud);
        // The bubble's place must touch the window. Otherwise the next check could pass merely
        // because the wagon is out of sight.
        Assert.True(room.Overlaps(window), $"The order is out of sight at {room}.");
        // Nothing drawn is accepted, and so is a bubble wholly inside the window; one cut by the
        // edge fails.
        Assert.True(drawn is not { } seen || window.Contains(seen.Min) && window.Contains(seen.Max), $"The order is cut off at {drawn}.");
        // The rows are still active here, so a bubble that isn't drawn has been hidden and not
        // emptied.
        Assert.Equal(2, Thought(wagon).Count);
    }

    /// <summary>What the cloud over the driver says, whether or not the view shows it just now.</summary>
    private static List<string> Thought(DriveOrderView wagon) =>
        [.. wagon.DriveOrderMindCloud.DriveOrderItemViews
            .Where(row => row.Node.IsActiveInHierarchy)
            .Select(row => row.collectedAmountText.Text)];

    /// <summary>An order of four bars and four helmets, with the helmets loaded.</summary>
    private static Save Waiting(int barsLoaded) => Saves.UpTo(PurchaseType.Blacksmith1)
        .WithWagon(secondsLeft: 150, Reward, (ProductType.CopperBar, 4, barsLoaded), (ProductType.CopperHelmet, 4, 4));

    /// <summary>
    /// Looks the camera up on every call, so it reflects the game it is given at that moment.
    /// </summary>
    private static bool IsCameraAtWagon(TestGame game) => game.Find<GameCamera>().driveOrderCamera.IsActive;
}
