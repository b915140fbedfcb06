/*
 * Takes the payment for one purchase in parts, moving coins from the game state into the
 * purchase's model until the unlock cost is reached. BuyObject then completes it in the level's
 * model, reports it to analytics, raises the state change and announces it, in that order.
 * IsPurchased goes by the coins, whereas model.isPurchased is the saved mark of completion. The
 * two differ for a free purchase that has just started, and CompleteIfPaid settles that.
 */
using System.Globalization;
using R3;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Shop;

public interface IPurchaseDataProxy
{
    /// <summary>The coins paid so far.</summary>
    ReadOnlyReactiveProperty<long> ConstructionPayment { get; }

    /// <summary>The coins still missing.</summary>
    ReadOnlyReactiveProperty<long> InsufficientPayment { get; }

    Observable<bool> CompletedPurchasing { get; }

    bool IsPurchased();

    /// <summary>Pays at most what is still missing and what the wallet holds. Both must be above zero.</summary>
    void BuyObjectPart(long paymentPart);
}

internal sealed class PurchaseDataProxy(PurchaseModel model, long unlockCost, DevToDevManager analytics) : DataProxy, IPurchaseDataProxy
{
    private readonly ReactiveProperty<long> _constructionPayment = new();
    private readonly ReactiveProperty<long> _insufficientPayment = new();
    private readonly Subject<bool> _completedPurchasing = new();

    public ReadOnlyReactiveProperty<long> ConstructionPayment => _constructionPayment;

    public ReadOnlyReactiveProperty<long> InsufficientPayment => _insufficientPayment;

    public Observable<bool> CompletedPurchasing => _completedPurchasing;

    /// <summary>
    /// With a cost of 0 this is true before any payment.
    /// </summary>
    public bool IsPurchased() => model.coins >= unlockCost;

    public void BuyObjectPart(long paymentPart)
    {
        if (IsPurchased() || GameState.coins <= 0)
        {
            throw new InvalidOperationException();
        }

        // With 50 offered, 30 still missing and 20 in the wallet, 20 are paid and 10 stay missing.
        // Neither the wallet nor the missing sum can fall below zero this way.
        var payment = Math.Min(Math.Min(paymentPart, unlockCost - model.coins), GameState.coins);
        GameState.coins -= payment;
        model.coins += payment;
        // BuyObject raises the state change itself, so each payment raises it once on either path.
        if (IsPurchased())
        {
            BuyObject();
        }
        else
        {
            RaiseGameStateChanged();
        }
    }

    /// <summary>This is how a purchase that costs nothing completes.</summary>
    internal void CompleteIfPaid()
    {
        // The saved mark keeps a purchase that was completed earlier from being completed and
        // reported again when its level is loaded.
        if (IsPurchased() && !model.isPurchased)
        {
            BuyObject();
        }
    }

    protected override void Refresh()
    {
        // The observable amounts are set only here, so a payment shows in them once the proxy is
        // refreshed.
        _constructionPayment.Value = model.coins;
        _insufficientPayment.Value = unlockCost - model.coins;
    }

    private void BuyObject()
    {
        // Comes before the state change, so that the payment and the completion belong to the same
        // change. Subscribers hear of it last, as they may start further purchases.
        CurrentLevelModel.CompletePurchase(model);
        // Kinds without analytics keys give null, which does not match the pattern, and nothing is
        // reported.
        if (AnalyticsKeysOf(model.purchaseType) is var (eventName, nameParameter))
        {
            analytics.SetEventWithParams(
                eventName,
                (nameParameter, model.purchaseType.ToString()),
                (DevToDevKeys.price, unlockCost.ToString(CultureInfo.InvariantCulture)),
                (DevToDevKeys.level, GameState.level.ToString()));
        }

        RaiseGameStateChanged();
        _completedPurchasing.OnNext(true);
    }

    private static (DevToDevKeys Event, DevToDevKeys NameParameter)? AnalyticsKeysOf(PurchaseType type) =>
        PurchasesHelper.Of(type).Kind switch
        {
            PurchaseKind.Mine or PurchaseKind.Workshop or PurchaseKind.CashRegister => (DevToDevKeys.buy_spot, DevToDevKeys.name),
            PurchaseKind.Expansion => (DevToDevKeys.buy_expansion, DevToDevKeys.expansion),
            PurchaseKind.Stall => (DevToDevKeys.buy_stalls, DevToDevKeys.stall),
            PurchaseKind.Worker => (DevToDevKeys.buy_worker, DevToDevKeys.worker_name),
            _ => null,
        };
}
