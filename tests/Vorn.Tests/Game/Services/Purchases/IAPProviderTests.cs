/*
 * Checks buying, restoring and finishing of in-app purchases against the placeholder store and the
 * ledger it keeps on disk. A test buys through Provider and confirms or cancels on the store
 * sheet, then looks at the unfinished transactions, the ownership and the analytics. Crashes are
 * played by shutting the game down and launching it on the same folder, so only what was written
 * survives.
 */
using Vorn.Game.Services.Analytics;
using Vorn.Game.Services.Purchases;
using Vorn.Game.State;
using Vorn.Platform.Store;
using Vorn.Testing;

namespace Vorn.Tests.Game.Services.Purchases;

/// <summary>With a silent server no level starts, so nothing finishes a transaction behind a test's back.</summary>
public sealed class IAPProviderTests : IDisposable
{
    /// <summary>
    /// A consumable can be used up and is not owned afterwards; the hat below is a non-consumable
    /// and stays owned.
    /// </summary>
    private static readonly string Coins = GlobalConstant.ConsumableSku[0];
    private static readonly string Hat = GlobalConstant.NonConsumableSku[^1];

    private readonly TestGame _game = new();

    /// <summary>
    /// Looked up at each use, so that after a crash it is the provider of the relaunched game.
    /// </summary>
    private IAPProvider Provider => _game.Get<IAPProvider>();

    private IReadOnlyList<StoreTransaction> Unfinished => _game.UnfinishedTransactions;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_late_store_sells_nothing_until_it_has_a_price_and_a_listing_for_every_offer()
    {
        _game.Outages.StoreIsLate = true;
        _game.Launch().WaitForShop();
        Provider.Buy(Coins, DevToDevKeys.cash_bundle_1);
        Assert.False(_game.IsStoreSheetShowing);
        Assert.Equal("undefined", Provider.GetProductPrice(Coins));

        _game.Outages.StoreIsLate = false;
        // One step after the store arrives, the offers must have their prices.
        _game.Step();

        foreach (var sku in GlobalConstant.InAppOfferSku.Values)
        {
            Provider.Buy(sku, placement: null);
            Assert.Matches(@"^\$\d\.99$", Provider.GetProductPrice(sku));
            Assert.Equal(Provider.GetProductPrice(sku), _game.StoreSheet.price.Text);
            Assert.Contains(_game.StoreSheet.title.Term!, _game.World.Localizer.Languages[0].Terms);
            // Closes the sheet before the next offer is bought and leaves no transaction behind.
            _game.CancelPurchase();
        }

        Assert.Empty(Unfinished);
    }

    [Fact]
    public void A_paid_transaction_survives_crashes_until_it_is_finished()
    {
        StartWithSilentServer();
        Provider.Buy(Coins, DevToDevKeys.cash_bundle_1);
        _game.ConfirmPurchase();
        var paid = Assert.Single(Unfinished);
        // A receipt must not end up in the log.
        Assert.DoesNotContain(_game.Log.Infos, line => line.Contains(paid.Receipt));

        CrashAndStopAtSignIn();
        List<StoreTransaction> handedOver = [];
        // The handler is added after the relaunch, because the subscriptions of the earlier
        // provider went with it.
        Provider.BoughtProduct += handedOver.Add;
        Provider.RedeliverUnfinishedTransactions();
        Assert.Equal([paid], handedOver);
        Provider.FinishTransaction(paid);

        CrashAndStopAtSignIn();
        Assert.False(Provider.IsUnfinished(paid));
        Assert.False(Provider.IsProductPurchased(Coins));
        // Handing the transaction over again is not another purchase, so it is reported once.
        Assert.Equal(["in_app_purchase placement=cash_bundle_1"], _game.Analytics(DevToDevKeys.in_app_purchase));
    }

    [Fact]
    public void A_hat_stays_owned_and_cannot_be_bought_twice()
    {
        StartWithSilentServer();
        Provider.Buy(Hat, DevToDevKeys.joker_hat);
        _game.ConfirmPurchase();

        CrashAndStopAtSignIn();
        Provider.Buy(Hat, DevToDevKeys.joker_hat);

        Assert.True(Provider.IsProductPurchased(Hat));
        Assert.False(_game.IsStoreSheetShowing);
    }

    [Fact]
    public void A_failing_store_or_disk_sells_nothing()
    {
        StartWithSilentServer();
        List<bool> restores = [];
        Provider.RestoredPurchases += restores.Add;

        _game.Outages.StoreFails = true;
        Provider.RestorePurchases();
        Provider.Buy(Hat, DevToDevKeys.joker_hat);
        _game.ConfirmPurchase();

        _game.Outages.StoreFails = false;
        // A directory under the name of the temporary file makes writing the ledger fail.
        // Restoring still succeeds, hence false and then true, but the purchase cannot be recorded
        // and grants nothing.
        Directory.CreateDirectory(_game.Folder.File($"{PlaceholderStore.FileName}.tmp"));
        Provider.RestorePurchases();
        Provider.Buy(Hat, DevToDevKeys.joker_hat);
        _game.ExpectError("could not be written", _game.ConfirmPurchase);

        Assert.Equal([false, true], restores);
        Assert.False(Provider.IsProductPurchased(Hat));
        Assert.Empty(_game.Analytics(DevToDevKeys.in_app_purchase));
    }

    /// <summary>
    /// All three are valid JSON but not a usable ledger: the lists are missing, an entry is null,
    /// or a transaction has nothing but its id.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"owned": [null], "unfinished": []}""")]
    [InlineData("""{"owned": [], "unfinished": [{"id": "1"}]}""")]
    public void A_damaged_ledger_is_set_aside(string content)
    {
        // Written before the launch, because that is when the store reads it.
        File.WriteAllText(_game.Folder.File(PlaceholderStore.FileName), content);

        _game.Launch();

        Assert.Empty(Unfinished);
        Assert.Single(Directory.GetFiles(_game.Folder.Path, $"{PlaceholderStore.FileName}.unreadable-*"));
    }

    private void StartWithSilentServer()
    {
        _game.Server.IsSilent = true;
        // The store becomes ready even though the sign-in gets no answer, and purchases need no
        // more than that.
        _game.Launch().RunUntil(() => Provider.IsInitialized);
    }

    private void CrashAndStopAtSignIn()
    {
        _game.Shutdown();
        StartWithSilentServer();
    }
}
