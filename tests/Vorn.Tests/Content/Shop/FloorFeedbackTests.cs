/*
 * Runs drawn games and checks what the player sees when goods or money change hands. The first
 * test maps the name of a moment to the feedback that should answer and the action that sets it
 * off; the second watches the confetti of a purchase area. Both keep the highest value seen after
 * any step, through the Stepped event, because a punch is over again by the time the run ends.
 */
using Vorn.Game.Gameplay.Character;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Testing;
using static Vorn.Game.State.Types.PurchaseType;

namespace Vorn.Tests.Content.Shop;

/// <summary>Each step of the loop answers on the floor with a burst of particles and a punch of whatever received.</summary>
public sealed class FloorFeedbackTests
{
    public static TheoryData<string> Moments => ["collecting coins", "stocking a stall", "paying for a purchase"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_receiver_punches_and_bursts(string moment)
    {
        using var game = TestGame.Start(
            moment == "collecting coins" ? Saves.NewGame : Saves.AfterTutorial with { Coins = 1000 }, isDrawn: true);
        var (feedback, act) = moment switch
        {
            "collecting coins" => (
                game.World.Camera.KeptInSight!.Get<ReceiveFeedback>(),
                () => game.StepTo(game.Get<ShopNavigator>().TutorialMoneyAreaPosition)),
            "stocking a stall" => (
                game.Station<StallView>(Stall1).stockedFeedback!,
                () =>
                {
                    game.Carry(game.Get<StallsController>().GetStall(Stall1)!.StallDataProxy.ProductType);
                    game.StepInto(game.Station<StallView>(Stall1).InteractionArea);
                }
            ),
            _ => (game.PurchaseArea(Stall2).paidFeedback!, (Action)(() => game.StepInto(game.PurchaseArea(Stall2)))),
        };
        // The scale at rest is read before the action, so that the swell can be taken as a ratio:
        // 1.1 to 1.2 means ten to twenty per cent larger at the peak.
        var (punched, resting) = (feedback.punched!, feedback.punched!.LocalScale.X);
        var (mostSwell, mostGlints) = (0f, 0);
        // Subscribed before the action runs, so that steps taken within it count too.
        game.Stepped += () => (mostSwell, mostGlints) =
            (Math.Max(mostSwell, punched.LocalScale.X / resting), Math.Max(mostGlints, feedback.burst!.Particles.Length));

        act();
        game.Run(3);

        Assert.InRange(mostSwell, 1.1f, 1.2f);
        Assert.InRange(mostGlints, 1, int.MaxValue);
        Assert.Equal(resting, punched.LocalScale.X, 0.001f);
    }

    [Fact]
    public void A_completed_purchase_throws_confetti_where_its_area_was()
    {
        using var game = TestGame.Start(Saves.AfterTutorial with { Coins = 1000 }, isDrawn: true);
        var area = game.PurchaseArea(Stall2);
        var confetti = 0;
        game.Stepped += () => confetti = Math.Max(confetti, area.completedBurst!.Particles.Length);

        game.StepInto(area);
        game.RunUntil(() => game.Purchases.IsPurchased(Stall2), timeout: 3);
        // One more step lets the Stepped handler see the world after the purchase has gone
        // through.
        game.Step();

        Assert.InRange(confetti, 10, int.MaxValue);
        Assert.False(area.Node.IsActiveInHierarchy);
    }
}
