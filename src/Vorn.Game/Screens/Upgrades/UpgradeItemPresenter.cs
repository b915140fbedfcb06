/*
 * Connects one upgrade row to the subject behind it. A change of level, coins or tickets fetches a
 * new Info and redraws the row through UpdateUpgradeItemInfo, which can also be called from
 * outside. Clicks go the other way: both buttons end in Buy, which asks for a ticket or an
 * advertisement if the upgrade is offered for one, tries the upgrade, then reports a success or
 * counts a failure.
 */
using System.Globalization;
using R3;
using Vorn.Engine.Scenes;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.Shop;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Upgrades;

/// <summary>Keeps one row current, shown or not, and buys its upgrades.</summary>
internal sealed class UpgradeItemPresenter(
    UpgradeItemView view,
    IUpgradeSubjectDataProxy subject,
    ReadOnlyReactiveProperty<bool> isRewardedReady,
    ICoinWalletDataProxy coinWalletDataProxy,
    ITicketsWalletDataProxy ticketsWalletDataProxy,
    IPurchasesDataProxy purchasesDataProxy,
    ILevelsDataProxy levelsDataProxy,
    TicketOrAd ticketOrAd,
    SoundsManager soundsManager,
    ScreenNavigationSystem screenNavigationSystem,
    DevToDevManager analytics,
    Random random)
{
    private const int NoMoneyClicksBeforeShop = 2;

    /// <summary>
    /// Failed tries on this row since it last opened the shop, counted only once the iron purchase
    /// is made.
    /// </summary>
    private int _noMoneyClicks;

    /// <summary>
    /// Null until the first UpdateUpgradeItemInfo, so IsWithAdsButton must not be read before then.
    /// </summary>
    public UpgradeItemInfo Info { get; private set; } = null!;

    public bool IsWithAdsButton => IsCapacityForAds || IsSpeedForAds;

    private bool IsCapacityForAds => Info.CapacityUpgradeInfo is { UpgradeForAds: true };

    private bool IsSpeedForAds => Info.SpeedUpgradeInfo is { UpgradeForAds: true };

    public void Initialize()
    {
        view.ClickedUpgradeCapacityButton += OnUpgradeCapacityButtonClicked;
        view.ClickedUpgradeSpeedButton += OnUpgradeSpeedButtonClicked;
        Observable.Merge(
                subject.CapacityLevel.AsUnitObservable(),
                subject.SpeedLevel.AsUnitObservable(),
                coinWalletDataProxy.Coins.AsUnitObservable(),
                ticketsWalletDataProxy.Tickets.AsUnitObservable())
            .Subscribe(_ => UpdateUpgradeItemInfo())
            .AddTo(view);
    }

    public void UpdateUpgradeItemInfo()
    {
        Info = subject.GetUpgradeItemInfo();
        Info.IsRewardedReady = isRewardedReady;
        view.ConfigureView(Info, ticketOrAd.HasTicket);
    }

    public void PlayCallToActionAnimation()
    {
        // With both upgrades offered for an advertisement, a draw of 0 pulses speed and 1 pulses
        // capacity. With only one, that one pulses; with neither, capacity would, so callers check
        // IsWithAdsButton first.
        if (IsSpeedForAds && (!IsCapacityForAds || random.Next(2) == 0))
        {
            view.PlaySpeedUpgradeCallToActionAnimation();
        }
        else
        {
            view.PlayCapacityUpgradeCallToActionAnimation();
        }
    }

    private void OnUpgradeCapacityButtonClicked() => Buy(DevToDevKeys.capacity, IsCapacityForAds, subject.TryToUpgradeCapacityLevel);

    private void OnUpgradeSpeedButtonClicked() => Buy(DevToDevKeys.speed, IsSpeedForAds, subject.TryToUpgradeSpeedLevel);

    private void Buy(DevToDevKeys type, bool isForAds, Func<bool> tryToUpgrade)
    {
        soundsManager.PlaySound(NativeAudioKey.Open);
        // Kept because a successful upgrade changes a level, which makes the subscription replace
        // Info, while the report needs the deal that was paid for.
        var infoBefore = Info;
        if (isForAds)
        {
            ticketOrAd.Pay(AdsPlacement.upgrade, Upgrade);
        }
        else
        {
            Upgrade();
        }

        void Upgrade()
        {
            if (tryToUpgrade())
            {
                SendAnalyticsEvent(infoBefore, type);
            }
            else
            {
                NoMoneyClicked();
            }
        }
    }

    private void SendAnalyticsEvent(UpgradeItemInfo info, DevToDevKeys type)
    {
        var upgrade = type switch
        {
            DevToDevKeys.capacity => info.CapacityUpgradeInfo!,
            DevToDevKeys.speed => info.SpeedUpgradeInfo!,
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // A cost of 250 is reported as "250" in every culture, an upgrade offered for an
        // advertisement as "ADs".
        var price = upgrade.UpgradeForAds ? nameof(DevToDevKeys.ADs) : upgrade.UpgradeCost.ToString(CultureInfo.InvariantCulture);
        (DevToDevKeys, object?)[] deal = [(DevToDevKeys.type, type.ToString()), (DevToDevKeys.price, price)];
        if (info.IsCharacter)
        {
            analytics.SetEventWithParams(DevToDevKeys.character_upgrades, deal);
            return;
        }

        // Characters have returned above, so what is not a worker is named as a workshop; Id is
        // cast to the matching enum to report a name instead of a number.
        var (key, name) = info.UpgradeItemType == UpgradeItemType.Worker
            ? (DevToDevKeys.workers_upgrades, ((WorkerType)info.Id).ToString())
            : (DevToDevKeys.spots_upgrades, ((BlacksmithType)info.Id).ToString());
        var shop = levelsDataProxy.CurrentLevel.ToString();
        analytics.SetEventWithParams(key, [(DevToDevKeys.name, name), .. deal, (DevToDevKeys.level, shop)]);
    }

    /// <summary>A player who has reached iron and keeps trying is shown where coins are sold.</summary>
    private void NoMoneyClicked()
    {
        // The purchase is tested first, so tries made before it leave the counter alone. After it,
        // the first failure counts 1 and does nothing more; the second counts 2, opens the cash
        // tab and starts again from zero.
        if (purchasesDataProxy.IsPurchased(LevelType.Level1, PurchaseType.MineIron1) && ++_noMoneyClicks >= NoMoneyClicksBeforeShop)
        {
            _noMoneyClicks = 0;
            screenNavigationSystem.Show<ShopPopupView>(ShopPopupTabType.CashTab);
        }
    }
}
