/*
 * Starts the purchase that is due in the current level, and turns on the spot to the next shop
 * once NextVorn is bought, whether found so at start or reported during play. When the timer that
 * NextLevelPresenter runs from that spot ends, it reports the transition and changes the level.
 */
using R3;
using Vorn.Engine.Composition;
using Vorn.Game.Services.Analytics;
using Vorn.Game.State.Proxies;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.Gameplay.NextLevel;

/// <summary>Opens the way to the next shop. No level binds it yet: the second shop's purchases and productions are incomplete.</summary>
public sealed class NextLevelController(
    NextLevelPresenter nextLevelPresenter,
    NextLevelView nextLevelView,
    INextLevelDataProxy nextLevelDataProxy,
    IPurchasesDataProxy purchasesDataProxy,
    ILevelsDataProxy levelsDataProxy,
    DevToDevManager analytics) : IInitializable, IDisposable
{
    private IDisposable? _subscription;

    /// <summary>
    /// Raised only when NextVorn is bought during play; a level that starts with it already bought
    /// turns the spot on without this event.
    /// </summary>
    public event Action<bool>? OnNextLevelAvailable;

    public void Initialize()
    {
        if (FindDuePurchase(levelsDataProxy.CurrentLevel) is { } due && !purchasesDataProxy.IsPurchasing(due))
        {
            purchasesDataProxy.StartPurchase(due);
        }

        nextLevelDataProxy.TimerEnded += ChangeLevelToNext;
        if (purchasesDataProxy.IsPurchased(PurchaseType.NextVorn))
        {
            TurnAreaOn();
        }

        _subscription = purchasesDataProxy.CompletedPurchasing.Where(type => type == PurchaseType.NextVorn).Subscribe(_ => OpenNextLevel());
    }

    public void ChangeLevelToNext()
    {
        var next = levelsDataProxy.GetNextLevel();
        // Reported before the change, while CurrentLevel still names the level being left.
        analytics.SetEventWithParams(
            DevToDevKeys.level_transition,
            (DevToDevKeys.placement, $"{DevToDevKeys.spot}_{levelsDataProxy.CurrentLevel}"),
            (DevToDevKeys.scene_loaded, next.ToString()));
        levelsDataProxy.ChangeLevel(next);
    }

    public void Dispose()
    {
        _subscription?.Dispose();
        nextLevelDataProxy.TimerEnded -= ChangeLevelToNext;
    }

    /// <summary>
    /// Null means nothing is due: Level1 waits for CashRegister2, Level2 for the purchases in
    /// progress to run out. A level without a case throws and stops Initialize, so a new level
    /// needs its own.
    /// </summary>
    private PurchaseType? FindDuePurchase(LevelType currentLevel) => currentLevel switch
    {
        LevelType.Level1 => purchasesDataProxy.IsPurchased(PurchaseType.CashRegister2) ? PurchaseType.NextVorn : null,
        LevelType.Level2 => purchasesDataProxy.GetPurchasesInProgress().Count == 0 ? PurchaseType.CashRegister1 : null,
        _ => throw new ArgumentOutOfRangeException(nameof(currentLevel)),
    };

    private void OpenNextLevel()
    {
        // The next level is created before the spot that leads to it is turned on.
        levelsDataProxy.CreateNewLevel(levelsDataProxy.GetNextLevel());
        TurnAreaOn();
        OnNextLevelAvailable?.Invoke(true);
    }

    /// <summary>The last shop leads nowhere, so its spot stays hidden.</summary>
    private void TurnAreaOn()
    {
        nextLevelView.UpdateProgress(0);
        nextLevelPresenter.SetInteractionAreaVisibility(levelsDataProxy.GetNextLevel() != levelsDataProxy.CurrentLevel);
    }
}
