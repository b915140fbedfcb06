/*
 * Ties each badge view to a presenter and to a BoosterEffect that turns the reward on and off. A
 * click goes to TicketOrAd, and its callback either pays instant cash or grants a timed booster,
 * whose effect ends up in SetRewardActivity. Initialize must come before any activation, because
 * it fills the table of effects and resumes boosters still in force. Activate then connects the
 * events of the shop that open the badges or change their queue.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Engine.Localization;
using Vorn.Engine.Scenes;
using Vorn.Game.Frame.Activation;
using Vorn.Game.Gameplay.CashRegisters;
using Vorn.Game.Gameplay.Stalls;
using Vorn.Game.Screens.Main;
using Vorn.Game.Services.Ads;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Boosters;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Boosters;

/// <summary>Has boosters offered, takes the payment for them and switches their effects on and off.</summary>
public sealed class BadgesController(
    IReadOnlyList<BadgeView> badgeViews,
    IBadgesDataProxy badges,
    IProductionsDataProxy productions,
    IWorkersDataProxy workers,
    ICharacterDataProxy character,
    ICustomersDataProxy customers,
    ICoinWalletDataProxy coinWallet,
    CashRegistersController cashRegisters,
    StallsController stalls,
    MainScreenPresenter mainScreen,
    TicketOrAd ticketOrAd,
    PlayerPrefsHelper preferences,
    GameSaver saver,
    AppLifecycle app,
    Localizer localizer) : IInitializable, IActivatable, IDisposable
{
    /// <summary>
    /// One effect for each badge view, filled by Initialize. Granting a booster that has no view on
    /// this level throws, because the lookup finds no entry.
    /// </summary>
    private readonly OrderedDictionary<BadgeType, BoosterEffect> _effects = [];
    private readonly CompositeDisposable _compositeDisposable = [];

    public void Initialize()
    {
        // Comes before the presenters are created, so that they start from the state this leaves
        // behind.
        badges.HideAvailableBadges();
        foreach (var view in badgeViews)
        {
            var type = view.BadgeType;
            _compositeDisposable.Add(new BadgePresenter(view, badges, ticketOrAd, localizer));
            // The effect calls back with true when its booster is granted or resumed, and with
            // false when the activity timer ends.
            _effects[type] = new BoosterEffect(badges.GetBadgeDataProxy(type), isActive => SetRewardActivity(type, isActive))
                .AddTo(_compositeDisposable);
            view.BadgeClicked += () => ActivateBadge(type);
        }

        // Needs the complete table, so it follows the loop. A booster with time left gets its
        // countdown and its effect back here.
        UpdateActivityTime();

        // On the way back too: the countdowns stood still in the background, but the end times came nearer.
        app.PauseChanged.Subscribe(_ => UpdateActivityTime()).AddTo(_compositeDisposable);
    }

    public void Activate()
    {
        // The first blacksmith's unlocking is what opens the badges; other unlocks are filtered
        // out.
        productions.ProductionUnlocked
            .Where(type => type == PurchaseType.Blacksmith1)
            .Subscribe(_ => badges.SetBadgesOpened())
            .AddTo(_compositeDisposable);
        badges.AreOpened.Where(areOpened => areOpened).Subscribe(_ => badges.StartTimerToShowBadge()).AddTo(_compositeDisposable);
        coinWallet.Coins
            .Where(coins => coins <= 0)
            .Subscribe(_ => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.CoinsAre0))
            .AddTo(_compositeDisposable);
        // Each kind of trouble passes its own reason, and the data proxy decides what that does to
        // the queue.
        cashRegisters.CashRegisterIsOverflow += () => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.CashRegisterIsOverflow);
        stalls.StallsAreOverflow += () => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.StallsAreOverflow);
        stalls.CustomersAreOverflow += () => badges.ChangeBadgesQueue(ChangeBadgesQueueReason.WaitingCustomersOverflow);
    }

    /// <summary>Grants the booster for that many seconds, or adds them if it is running.</summary>
    public void ActivateBadge(BadgeType badgeType, int activityTime) => _effects[badgeType].Grant(activityTime);

    /// <summary>Buys the booster with a ticket or an advertisement.</summary>
    public void ActivateBadge(BadgeType badgeType) => ticketOrAd.Pay(PlacementOf(badgeType), () => Enable(badgeType));

    public void Dispose() => _compositeDisposable.Dispose();

    /// <summary>
    /// X2Income has no line of its own and takes the default, as would any new type that is not
    /// added here. The х in the х2 names is a Cyrillic letter, so a Latin x does not match them.
    /// </summary>
    private static AdsPlacement PlacementOf(BadgeType badgeType) => badgeType switch
    {
        BadgeType.X2CharacterSpeed => AdsPlacement.х2_character_speed,
        BadgeType.X2WorkersSpeed => AdsPlacement.х2_workers_speed,
        BadgeType.X2CustomersSpeed => AdsPlacement.х2_customers_speed,
        BadgeType.X2ProductionSpeed => AdsPlacement.х2_production_speed,
        BadgeType.InstantCash => AdsPlacement.instant_money,
        _ => AdsPlacement.х2_income,
    };

    private void Enable(BadgeType badgeType)
    {
        // Instant cash has no duration, so it bypasses the effect and its timer: the offer is
        // hidden and the coins are paid at once. Hiding it closes the chest areas too, as
        // AtmsController watches the same state.
        if (badgeType == BadgeType.InstantCash)
        {
            badges.GetBadgeDataProxy(badgeType).UpdateState(BoosterState.Hidden);
            SetRewardActivity(badgeType, true);
        }
        else
        {
            // Goes through Grant, so a booster with 40 seconds left ends up with 40 more than the
            // usual duration.
            ActivateBadge(badgeType, GlobalConstant.BadgeActivityDuration);
        }
    }

    /// <summary>
    /// The whole loop runs inside a single SaveTogether call instead of one for each effect.
    /// Pausing and resuming both lead here.
    /// </summary>
    private void UpdateActivityTime() => saver.SaveTogether(() =>
    {
        foreach (var effect in _effects.Values)
        {
            effect.CatchUp();
        }
    });

    /// <summary>
    /// The single place where a booster's effect is applied or withdrawn. Each timed booster writes
    /// its preference first and then updates whatever holds a speed of its own. Calls can repeat
    /// with the same value, since every catch-up switches a running booster on again, so a case
    /// must set a state and not add to it.
    /// </summary>
    private void SetRewardActivity(BadgeType badgeType, bool isActive)
    {
        switch (badgeType)
        {
            // Only the preference changes; no proxy is told.
            case BadgeType.X2Income:
                preferences.IsX2IncomeActive = isActive;
                break;
            case BadgeType.X2CharacterSpeed:
                preferences.IsX2CharacterSpeedActive = isActive;
                character.UpdateMovementSpeedMultiplier(isActive);
                break;
            case BadgeType.X2WorkersSpeed:
                preferences.IsX2WorkersSpeedActive = isActive;
                UpdateWorkersSpeed(isActive);
                break;
            case BadgeType.X2CustomersSpeed:
                preferences.IsX2CustomersSpeedActive = isActive;
                customers.UpdateMovementSpeedMultiplier(isActive);
                break;
            case BadgeType.X2ProductionSpeed:
                // Must precede the update, which is given no flag, unlike those for the character,
                // workers and customers.
                preferences.IsX2ProductionSpeedActive = isActive;
                UpdateWorkshopsSpeed();
                break;
            // Pays only when switched on. Switching instant cash off matches neither this case nor
            // the next one, and so does nothing.
            case BadgeType.InstantCash when isActive:
                PayInstantCash();
                break;
            // Reached only by a type without a case above, so a new booster fails loudly until its
            // effect is written.
            case not BadgeType.InstantCash:
                throw new ArgumentOutOfRangeException(nameof(badgeType), badgeType, null);
        }
    }

    private void UpdateWorkersSpeed(bool isDoubled)
    {
        // The player is left out because the character's speed belongs to a booster of its own.
        foreach (var worker in workers.GetPurchasedWorkers().Where(type => type != WorkerType.Player))
        {
            workers.GetWorkerDataProxy(worker).UpdateMovementSpeedMultiplier(isDoubled);
        }
    }

    /// <summary>The mines follow with the next refresh of the proxies.</summary>
    private void UpdateWorkshopsSpeed()
    {
        // Keeps only the unlocked productions that convert to a blacksmith type.
        foreach (var workshop in productions.GetUnlockedProductions().Where(PurchasesHelper.CanConvertToBlacksmithType))
        {
            productions.GetProductionDataProxy(workshop).UpdateSpeed();
        }
    }

    private void PayInstantCash()
    {
        // Read once, so that the coins shown flying match the coins added.
        var reward = badges.GetInstantCashReward();
        coinWallet.AddToWallet(reward);
        mainScreen.PlayFlyingCoinsAnimation(reward);
    }
}
