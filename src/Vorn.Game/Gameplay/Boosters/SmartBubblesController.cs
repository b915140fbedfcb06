/*
 * Builds one booster effect for each bubble type and shares it among all the views of that type.
 * An overflowing cash register asks the data proxy to offer the bubble; a click or a finished hold
 * then leads to payment, and payment grants the booster. While it is in force, the effect keeps a
 * preference switched on. Initialize hides old offers and resumes a running booster, and Activate
 * connects the shop's events.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Offers a booster on the shop floor, beside the trouble that it answers. No level binds it yet.</summary>
public sealed class SmartBubblesController(
    IReadOnlyList<SmartBubbleView> smartBubbleViews,
    ISmartBubblesDataProxy bubbles,
    IProductionsDataProxy productions,
    CashRegistersController cashRegisters,
    TicketOrAd ticketOrAd,
    PlayerPrefsHelper preferences,
    AppLifecycle app) : IInitializable, IActivatable, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        bubbles.HideAvailableBubbles();
        // Views of one type stand for the same booster in several places, so they are handled as a
        // group and its time is counted once.
        foreach (var views in smartBubbleViews.GroupBy(view => view.type))
        {
            AddBubble(views.Key, [.. views]);
        }
    }

    public void Activate()
    {
        productions.ProductionUnlocked
            .Where(type => type == PurchaseType.Blacksmith1)
            .Subscribe(_ => bubbles.SetSmartBubblesOpened())
            .AddTo(_compositeDisposable);
        // Only asks for the bubble; whether it appears is up to the data proxy.
        cashRegisters.CashRegisterIsOverflow += () => bubbles.TryToMakeAvailable(SmartBubbleType.CashRegisterBoost);
    }

    public void Dispose() => _compositeDisposable.Dispose();

    private void AddBubble(SmartBubbleType type, IReadOnlyList<SmartBubbleView> views)
    {
        // The effect below writes the cash register preference whatever the type, so any other
        // type is rejected here instead of switching on the wrong booster.
        ArgumentOutOfRangeException.ThrowIfNotEqual(type, SmartBubbleType.CashRegisterBoost);
        var booster = bubbles.GetBubbleDataProxy(type);
        _compositeDisposable.Add(new SmartBubblePresenter(views, booster, ticketOrAd));
        var effect = new BoosterEffect(booster, isActive => preferences.IsCashRegisterBoosterActive = isActive).AddTo(_compositeDisposable);
        foreach (var view in views)
        {
            view.Clicked += () => ActivateSmartBubble(effect);
            view.Interacted += () => ActivateSmartBubble(effect);
        }

        // Resumes a booster that still has time left, with the presenter already listening.
        effect.CatchUp();
        // The flag is ignored: pausing and resuming both set the countdown by the saved end time
        // again.
        app.PauseChanged.Subscribe(_ => effect.CatchUp()).AddTo(_compositeDisposable);
    }

    /// <summary>
    /// The grant sits in the callback, so no time is added until the payment calls it. Paying again
    /// while the booster runs extends it.
    /// </summary>
    private void ActivateSmartBubble(BoosterEffect effect) =>
        ticketOrAd.Pay(AdsPlacement.cashier_speed, () => effect.Grant(GlobalConstant.BadgeActivityDuration));
}
