/*
 * Covers three ways to get a hat: coins, advertisements and store products. Purchases go through
 * ICustomizationDataProxy, and the results are read from the proxy, from its item cards and from
 * the saved game. The coin test also watches the wallet, because the order in which coins and hat
 * reach the file matters if the game dies between them.
 */
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Hats;
using Vorn.Game.State.Types;
using Vorn.Testing;
using static Vorn.Game.State.Types.CustomizationId;

namespace Vorn.Tests.Game.State.Proxies.Hats;

public sealed class HatsTests
{
    [Fact]
    public void The_coins_for_a_hat_never_leave_the_file_before_the_hat_is_in_it()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial with { Coins = 100 });
        var hats = game.Get<ICustomizationDataProxy>();
        var coinsWhenTaken = 0L;
        // Reads the file at the moment the wallet announces its change. It must still say 100
        // then; a wallet that saved its deduction first would show 0, and a crash there would cost
        // the coins without giving the hat. The initial 0 also makes the test fail if the event is
        // not raised.
        game.Get<CoinWalletDataProxy>().GameStateChanged += () => coinsWhenTaken = game.Saved.coins;

        // One coin short: the refusal must leave both wallet and hats untouched, or the purchase
        // for exactly 100 could not follow.
        Assert.False(hats.TryPurchaseCustomizationItemForSoftMoney(Hat5, 101));
        Assert.True(hats.TryPurchaseCustomizationItemForSoftMoney(Hat4, 100));

        Assert.Equal(100, coinsWhenTaken);
        Assert.Equal(Hat4, hats.Customizations.Single().id);
        Assert.Equal((0, true), (game.Crash().Coins, game.Get<ICustomizationDataProxy>().IsOwned(Hat4)));
    }

    [Fact]
    public void The_last_advertisement_buys_the_hat_puts_it_on_and_moves_its_card_to_the_front()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var hats = game.Get<ICustomizationDataProxy>();
        var card = hats.GetItemsByType(CustomizationType.Hat).Single(each => each.Id == Hat15);

        // The price of this card counts advertisements, here 3, so two of them give "2/3" and the
        // third buys the hat.
        hats.IncrementAdsCounter(Hat15, card.Price);
        hats.IncrementAdsCounter(Hat15, card.Price);
        Assert.Equal(("2/3", false), (card.ActionTextGetter(), card.IsSelected));

        hats.IncrementAdsCounter(Hat15, card.Price);
        Assert.Equal(("Wear", true), (card.ActionTextGetter(), card.IsSelected));
        // The list is fetched again because its order has changed, while the card held from before
        // shows the new state by itself.
        Assert.Equal([Hat15, Default, Hat1], hats.GetItemsByType(CustomizationType.Hat).Take(3).Select(each => each.Id));
    }

    [Fact]
    public void Every_hat_is_in_the_catalogue_with_a_name_and_every_store_hat_can_be_granted()
    {
        using var game = TestGame.StartEmptyShop(Saves.AfterTutorial);
        var catalogue = game.Get<ICustomizationDataProvider>().AllItems;
        var hatSkus = GlobalConstant.NonConsumableSku.Where(sku => sku.Contains(".hat."));

        // Enum.GetValues sorts by value, so the catalogue must list the hats in that same order,
        // without Nothing.
        Assert.Equal(Enum.GetValues<CustomizationId>().Except([Nothing]), catalogue.Select(hat => hat.Id));
        Assert.All(catalogue, hat => Assert.Contains(hat.Name, game.World.Localizer.Languages[0].Terms));
        // PurchaseItem returns the hat that it granted, so the store identifiers must map to these
        // six in order.
        Assert.Equal([Hat21, Hat22, Hat23, Hat24, Hat25, Hat26], hatSkus.Select(game.Get<ICustomizationDataProxy>().PurchaseItem));
    }
}
