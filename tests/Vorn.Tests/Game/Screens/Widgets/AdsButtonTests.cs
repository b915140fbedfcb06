/*
 * Checks that the advertisement button in the welcome popup is blocked by a spinner while it can
 * be paid for neither by ticket nor by advertisement, and is released by either one.
 */
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.Screens.Widgets;
using Vorn.Game.Services.Ads;
using Vorn.Game.State.Proxies;
using Vorn.Testing;

namespace Vorn.Tests.Game.Screens.Widgets;

public sealed class AdsButtonTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_button_waits_behind_its_spinner_until_there_is_a_ticket_or_an_advertisement(bool getsTicket)
    {
        using var game = new TestGame().With(Saves.FullShop with { SecondsAway = 7200 });
        // Loads must fail from before the launch, or an advertisement could be ready by the time
        // the popup opens.
        game.Outages.AdLoadsFail = true;
        game.Launch().WaitForShop().Run(seconds: 2.5f);
        var helper = game.Find<WelcomeBackPopupView>().Node.Find<AdsButtonHelper>();
        Assert.Equal((false, true), (helper.adsButton!.IsInteractable, helper.loader!.circle.IsVisible));

        if (getsTicket)
        {
            game.Get<ITicketsWalletDataProxy>().AddToWallet(1);
        }
        else
        {
            game.Outages.AdLoadsFail = false;
            game.RunUntil(game.Get<AdsManager>().IsRewardedAdReady);
        }

        // One step is all the button gets to notice the change.
        game.Step();
        Assert.Equal((true, false), (helper.adsButton.IsInteractable, helper.loader.circle.IsVisible));
    }
}
