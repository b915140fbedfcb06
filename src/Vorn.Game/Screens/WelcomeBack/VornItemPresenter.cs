/*
 * Joins one shop's income data to its row. ConfigureInfo fetches the shop's info and ConfigureView
 * draws it, in that order; the row's buttons lead to CollectIncome or TravelTo. Collecting fetches
 * the info again and pays only if the income can still be collected.
 */
using R3;
using Vorn.Game.Screens.Main;
using Vorn.Game.Services.Ads;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Types;

namespace Vorn.Game.Screens.WelcomeBack;

/// <summary>One shop's row: collects its income, once or three times over, or travels there.</summary>
internal sealed class VornItemPresenter(
    VornItemView view,
    IVornIncomeDataProxy shop,
    ICoinWalletDataProxy coinWallet,
    ILevelsDataProxy levels,
    TicketOrAd ticketOrAd,
    MainScreenPresenter mainScreen,
    GameSaver saver,
    DevToDevManager analytics) : IDisposable
{
    private const int BonusFactor = 3;

    private VornItemInfo? _info;
    private IDisposable? _collectedSubscription;

    public void Initialize()
    {
        view.ToVornButtonClicked += vornId => TravelTo((LevelType)vornId);
        view.CollectButtonClicked += () => CollectIncome(isX3: false);
        view.AdsButtonClicked += () => ticketOrAd.Pay(AdsPlacement.х2_income, () => CollectIncome(isX3: true));
        // Until ConfigureInfo has run there is no info, so a value that arrives here before the
        // first show draws nothing.
        _collectedSubscription = shop.IsIncomeCollected.Subscribe(_ => ConfigureView());
    }

    public void ConfigureInfo() => _info = shop.GetVornItemInfo();

    public void ConfigureView()
    {
        if (_info is not null)
        {
            view.ConfigureView(_info, ticketOrAd.CurrentIcon);
        }
    }

    public void Dispose() => _collectedSubscription?.Dispose();

    private void CollectIncome(bool isX3)
    {
        // The player may have been away again since the row was drawn, in the middle of an advertisement for instance.
        _info = shop.GetVornItemInfo();
        if (!_info.CanCollect)
        {
            return;
        }

        // An income of 200 pays 200 from the collect button and 600 after a ticket or an
        // advertisement.
        var dollars = _info.Income * (isX3 ? BonusFactor : 1);
        // The payment and the shop's reset belong in one save; saved apart, an interruption
        // between them could pay the income twice or lose it.
        saver.SaveTogether(() =>
        {
            coinWallet.AddToWallet(dollars);
            mainScreen.PlayFlyingCoinsAnimation(dollars);
            shop.UpdateIsIncomeCollected(true);
            shop.StartTimerToCollectIncome(0);
        });
    }

    private void TravelTo(LevelType level)
    {
        shop.UpdateLatSeenTime();
        // Sent before ChangeLevel, while CurrentLevel is still the shop being left.
        analytics.SetEventWithParams(
            DevToDevKeys.level_transition,
            (DevToDevKeys.placement, $"popup_{levels.CurrentLevel}"),
            (DevToDevKeys.scene_loaded, level.ToString()));
        levels.ChangeLevel(level);
    }
}
