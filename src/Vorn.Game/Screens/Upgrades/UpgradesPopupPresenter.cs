/*
 * Runs the upgrades popup: builds a presenter for each row of the worker and workshop tabs,
 * switches tabs, and keeps two timers while the popup is shown. One timer polls whether a rewarded
 * advertisement is ready and writes it to a property shared by the rows; the other pulses a button
 * on the current tab. OnShow starts both and OnHide stops both. The rows are created once in
 * Initialize and kept between shows.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Scenes;
using Vorn.Game.Services.Ads;
using Vorn.Game.State.Proxies.Upgrades;
using Vorn.Game.State.Types;
using Vorn.Game.Util;
using Vorn.Game.Util.Sound;

namespace Vorn.Game.Screens.Upgrades;

internal sealed class UpgradesPopupPresenter(
    UpgradesPopupView view,
    Func<UpgradeItemView, IUpgradeSubjectDataProxy, ReadOnlyReactiveProperty<bool>, UpgradeItemPresenter> createRow,
    IWorkersDataProxy workersDataProxy,
    IBlacksmithsDataProxy blacksmithsDataProxy,
    AdsManager adsManager,
    SoundsManager soundsManager,
    Random random) : IInitializable, IDisposable
{
    private const float CallToActionInterval = 3;
    private const float AdsStatusInterval = 2;

    private readonly List<UpgradeItemPresenter> _workerPresenters = [];
    private readonly List<UpgradeItemPresenter> _blacksmithPresenters = [];
    private readonly ReactiveProperty<bool> _isAdsReady = new();
    /// <summary>
    /// Assigning a new timer disposes the one before, so a restart does not leave two running.
    /// </summary>
    private readonly SerialDisposable _animationsTimer = new();
    private readonly SerialDisposable _adsStatusListener = new();
    /// <summary>
    /// Kept between shows, so the popup reopens on the tab last chosen.
    /// </summary>
    private UpgradeItemType _currentTabType = UpgradeItemType.Worker;

    public void Initialize()
    {
        view.ClickedTabButton += OnTabClicked;
        view.GetScreenPresenter().OnShowCallback = _ => OnShow();
        view.GetScreenPresenter().OnHideCallback = OnHide;
        // The row's index becomes the enum value, so a view out of order in the tab's list would
        // sell another worker's upgrades.
        InitializeTab(UpgradeItemType.Worker, row => workersDataProxy.GetWorkerDataProxy((WorkerType)row), workersDataProxy.CanBuyUpgrade);
        InitializeTab(
            UpgradeItemType.Blacksmith, row => blacksmithsDataProxy.GetDataProxy((BlacksmithType)row), blacksmithsDataProxy.CanBuyUpgrade);
    }

    public void Dispose()
    {
        _workerPresenters.Clear();
        _blacksmithPresenters.Clear();
        Disposable.Dispose(_animationsTimer, _adsStatusListener, _isAdsReady);
    }

    private List<UpgradeItemPresenter> RowsOf(UpgradeItemType type) =>
        type == UpgradeItemType.Worker ? _workerPresenters : _blacksmithPresenters;

    private void InitializeTab(UpgradeItemType type, Func<int, IUpgradeSubjectDataProxy> subjectOfRow, Observable<bool> canBuyUpgrade)
    {
        var (tab, rows) = (view.GetTab(type), RowsOf(type));
        rows.AddRange(tab.upgradeItemViews.Select((row, index) => createRow(row, subjectOfRow(index), _isAdsReady)));
        rows.ForEach(row => row.Initialize());
        canBuyUpgrade.Subscribe(canBuy => tab.tabButtonBadge.IsActive = canBuy).AddTo(view);
    }

    private void OnTabClicked(UpgradeItemType type)
    {
        soundsManager.PlaySound(NativeAudioKey.Open);
        _currentTabType = type;
        view.ShowTab(type);
        // The wait starts over, so the first pulse on the new tab comes a full interval after the
        // click.
        RestartCallToActionTimer();
    }

    private void OnShow()
    {
        view.ShowTab(_currentTabType);
        _adsStatusListener.Disposable = view.Every(AdsStatusInterval, () => _isAdsReady.Value = adsManager.IsRewardedAdReady());
        // Both tabs are refreshed, since switching tabs later does not redraw their rows.
        foreach (var row in _workerPresenters.Concat(_blacksmithPresenters))
        {
            row.UpdateUpgradeItemInfo();
        }

        RestartCallToActionTimer();
    }

    /// <summary>
    /// Assigning null disposes the running timers but leaves the holders usable for the next show.
    /// </summary>
    private void OnHide() => _animationsTimer.Disposable = _adsStatusListener.Disposable = null;

    private void RestartCallToActionTimer() => _animationsTimer.Disposable = view.Every(CallToActionInterval, PulseAnAdsButton);

    private void PulseAnAdsButton()
    {
        // Filtered at each tick, because a purchase can change which rows offer an advertisement;
        // when none does, the tick does nothing.
        if (RowsOf(_currentTabType).FindAll(row => row.IsWithAdsButton) is { Count: > 0 } rows)
        {
            random.GetRandomElement(rows).PlayCallToActionAnimation();
        }
    }
}
