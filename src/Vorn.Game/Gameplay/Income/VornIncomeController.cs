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

    // The subscriptions and every popup still waiting for its second: disposing it drops them all.
    private readonly CompositeDisposable _compositeDisposable = [];
    private bool _isLeaving;

    private IEnumerable<IVornIncomeDataProxy> Shops => Enum.GetValues<LevelType>().Select(vornsIncome.GetVornIncomeDataProxy);

    public void Initialize()
    {
        TryGetOfflineBonus();
        _compositeDisposable.Add(app.FocusChanged.Subscribe(OnFocusChanged));
        _compositeDisposable.Add(levels.LevelChanged.Subscribe(_ => _isLeaving = true));
    }

    /// <summary>Each offer waits its own second; a second offer within it does not replace the first.</summary>
    public void TryGetOfflineBonus()
    {
        if (!_isLeaving && vornsIncome.IsOfflineAvailable() && Shops.Select(TryOfferIncome).ToList().Contains(true))
        {
            IDisposable? wait = null;
            wait = clocks.Game.After(PopupDelay, () =>
            {
                _compositeDisposable.Remove(wait!);
                ShowPopup();
            });
            _compositeDisposable.Add(wait);
        }
    }

    public void Dispose() => _compositeDisposable.Dispose();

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

    /// <summary>The screens of a shop that is being left are gone at once. The next shop makes its own offer when it starts.</summary>
    private void ShowPopup()
    {
        if (!_isLeaving)
        {
            // Not queued: what becomes of a request during another popup's transition is for the screens to decide.
            screens.Show<WelcomeBackPopupView>(new VornIncomeInfo(IsWelcomeBack: true), delayed: false);
        }
    }
}
