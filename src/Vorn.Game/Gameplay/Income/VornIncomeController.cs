using R3;
using Vorn.Engine.Composition;
using Vorn.Engine.Hosting;
using Vorn.Engine.Time;
using Vorn.Game.Screens.Navigation;
using Vorn.Game.Screens.WelcomeBack;
using Vorn.Game.State;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Income;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.Income;

/// <summary>Notes when the player leaves, and welcomes them back with what the shops have earned.</summary>
internal sealed class VornIncomeController(
    ScreenNavigationSystem screens, IVornsIncomeDataProxy vornsIncome, ILevelsDataProxy levels, AppLifecycle app, Clocks clocks)
    : IInitializable, IDisposable
{
    private const float PopupDelay = 1;

    private readonly SerialDisposable _popupWait = new();
    private IDisposable? _subscriptions;
    private bool _isLeaving;

    private IEnumerable<IVornIncomeDataProxy> Shops => Enum.GetValues<LevelType>().Select(vornsIncome.GetVornIncomeDataProxy);

    public void Initialize()
    {
        TryGetOfflineBonus();
        _subscriptions = Disposable.Combine(
            app.FocusChanged.Subscribe(OnFocusChanged),
            levels.LevelChanged.Subscribe(_ => Leave()));
    }

    public void TryGetOfflineBonus()
    {
        if (!_isLeaving && vornsIncome.IsOfflineAvailable() && Shops.Select(TryOfferIncome).ToList().Contains(true))
        {
            _popupWait.Disposable = clocks.Game.After(PopupDelay, ShowPopup);
        }
    }

    public void Dispose()
    {
        _subscriptions?.Dispose();
        _popupWait.Dispose();
    }

    /// <summary>A long absence adds to whatever income still waits; a short one leaves that as it is.</summary>
    private static bool TryOfferIncome(IVornIncomeDataProxy shop)
    {
        var unclaimedTime = shop.UnclaimedTime;
        shop.UpdateOfflineTime();
        if (shop.OfflineTime - unclaimedTime < GlobalConstant.OfflineModeTime || shop.GetIncome(shop.OfflineTime) <= 0)
        {
            shop.UpdateOfflineTime(unclaimedTime);
            return false;
        }

        shop.UpdateIsIncomeCollected(false);
        return true;
    }

    /// <summary>The screens of a shop that is being left are gone at once. The next shop makes its own offer when it starts.</summary>
    private void Leave()
    {
        _isLeaving = true;
        _popupWait.Disposable = null;
    }

    private void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            TryGetOfflineBonus();
            return;
        }

        foreach (var shop in Shops)
        {
            shop.UpdateLatSeenTime();
        }
    }

    // A request made during another popup's transition would be dropped, so that one waits its turn.
    private void ShowPopup() =>
        screens.Show<WelcomeBackPopupView>(new VornIncomeInfo(IsWelcomeBack: true), delayed: screens.CheckAnimationPlaying());
}
