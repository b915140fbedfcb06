/*
 * Checks the bubble that offers a cash register booster when the queue grows long. The tests build
 * the bubble themselves: Start binds its data proxy for the project, places the node made by
 * Bubble in the shop, launches the game and then activates the controller that Installer has
 * bound. From there a bubble is bought by standing in its area for two seconds or by clicking its
 * button. The outcome is read from the tickets and the saved preference behind IsBoosted.
 */
using Vorn.Content.Screens;
using Vorn.Engine.Composition;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.Gameplay.Boosters;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Types;
using Vorn.Testing;

namespace Vorn.Tests.Game.Gameplay.Boosters;

public sealed class SmartBubblesTests
{
    [Fact]
    public void A_long_queue_offers_a_bubble_that_two_seconds_in_its_area_put_in_force()
    {
        using var game = Start(Saves.UpTo(PurchaseType.MineCopper2).And(PurchaseType.ShelverA, PurchaseType.CarrierA) with { Tickets = 1 });
        var bubble = game.Find<SmartBubbleView>();
        game.Buy(PurchaseType.Blacksmith1);
        // Customers have to gather first, so the bubble may take up to five minutes of game time
        // to open its area.
        game.RunUntil(() => bubble.interactionAreaView.IsEnabled, timeout: 300);

        game.Player.WalkTo(bubble.interactionAreaView);
        game.Run(seconds: 1);
        Assert.InRange(bubble.interactionProgress.Fill, 0.5f, 0.7f);
        game.Run(seconds: 1);
        Assert.Equal((0, "5:00", true), (game.Tickets, bubble.activityTimeLeft.Text, IsBoosted(game)));

        // The restart builds a new scene, so the bubble has to be looked up again. Of 300 seconds,
        // 200 pass away and a few more while starting, which leaves between 1:30 and 1:39; hence
        // only the first three characters are compared.
        bubble = game.Restart(secondsAway: 200).Find<SmartBubbleView>();
        Assert.Equal(("1:3", true, true), (bubble.activityTimeLeft.Text[..3], bubble.activeBadge.IsActive, IsBoosted(game)));

        game.SwitchWindows(seconds: 100);
        Assert.False(bubble.activeBadge.IsActive || IsBoosted(game));
    }

    [Fact]
    public void A_bubble_clicked_during_the_wait_is_paid_for_once()
    {
        using var game = Start(Saves.AfterTutorial with { Tickets = 2 });
        var bubble = game.Find<SmartBubbleView>();
        // Puts the bubble on offer directly, without waiting for a queue.
        game.Get<ISmartBubblesDataProxy>().GetBubbleDataProxy(bubble.type).StartAvailabilityTimer();

        game.Player.WalkTo(bubble.interactionAreaView);
        game.Click(bubble.button);
        // Three seconds outlast the two-second hold that was under way at the click. With two
        // tickets to begin with, a second payment would leave 0 and not 1.
        game.Run(seconds: 3);

        Assert.Equal((1, true), (game.Tickets, IsBoosted(game)));
    }

    private static bool IsBoosted(TestGame game) => game.Get<PlayerPrefsHelper>().IsCashRegisterBoosterActive;

    private static TestGame Start(Save save)
    {
        // The extra binding and the extra node must be set before Launch, which builds the game
        // from them.
        var game = new TestGame { ExtraProjectBindings = bindings => bindings.Single<SmartBubblesDataProxy>(), ExtraInShop = Bubble };
        game.With(save).Launch().WaitForShop().Get<SmartBubblesController>().Activate();
        return game;
    }

    private static Node Bubble()
    {
        var area = new Node { LocalPosition = new(-10, 0, -10), Components = [new Trigger { Size = new(2) }] };
        var view = new SmartBubbleView
        {
            type = SmartBubbleType.CashRegisterBoost,
            interactionAreaView = new InteractionAreaView { scalableObjectTransforms = [] }.On(area),
            interactionProgress = new(),
            interactionAreaIcon = new(),
            button = new() { Size = new(200) },
            activeBadge = new(),
            activityTimeLeft = new(),
            activityProgress = new(),
        };
        // The area and the active badge stand in the world, while the button needs a screen canvas
        // to be clickable. The installer sits beside the view, so that its bindings find it.
        return new Node
        {
            Children = [area, view.activeBadge, new ScreenCanvas { SortingOrder = Layers.Hud, Children = [view.button] }],
            Components = [view, new Installer()],
        };
    }

    private sealed class Installer : Component, IInstaller
    {
        public void InstallBindings(Bindings bindings) => bindings.AllFound<SmartBubbleView>().Single<SmartBubblesController>();
    }
}
