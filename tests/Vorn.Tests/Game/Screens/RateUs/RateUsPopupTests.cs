/*
 * Follows each of the three answers to the rating popup through to its analytics event, the link
 * it opens and whether a later customer brings the popup up again.
 */
using Vorn.Game.Gameplay.Customers;
using Vorn.Game.Gameplay.Customers.States;
using Vorn.Game.Screens.RateUs;
using Vorn.Game.Services.Analytics;
using Vorn.Testing;
using static Vorn.Game.State.Types.ProductType;

namespace Vorn.Tests.Game.Screens.RateUs;

public sealed class RateUsPopupTests
{
    [Theory]
    [InlineData("yes", false)]
    [InlineData("not_really", true)]
    [InlineData("close", true)]
    public void Only_a_yes_rates_the_game_and_ends_the_asking(string answer, bool asksAgain)
    {
        using var game = TestGame.StartWithoutCustomers(Saves.AfterTutorial);
        var popup = game.Open<RateUsPopupView>();

        game.Click(answer switch { "yes" => popup.yesButton, "not_really" => popup.notReallyButton, _ => popup.closeButton! });

        Assert.Equal([$"rate_us rate_result={answer}"], game.Analytics(DevToDevKeys.rate_us));
        // A yes opens one link; the two other answers close the popup and open none.
        Assert.Equal((false, asksAgain ? 0 : 1), (game.IsOpen<RateUsPopupView>(), game.OpenedLinks.Count));

        // The restart makes the game rely on what it saved about the answer. A departing customer
        // flagged as the rating trigger then gives it a new occasion to ask.
        var view = game.Restart().Get<IReadOnlyList<CustomerFactory>>()[0].Create(new(Vector3.Zero, Quaternion.Identity));
        var next = new CustomerStateMachine(view, [new(CopperBar, 1)], 4, game.Get<CustomerServices>()) { IsRateUsTrigger = true };
        next.Enter<DespawnState>();
        Assert.Equal(asksAgain, game.IsOpen<RateUsPopupView>());
    }
}
