using R3;
using Vorn.Engine.Time;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Income;

/// <summary>What one shop earns while the player is away. Only <see cref="UpdateLatSeenTime"/> saves by itself.</summary>
public interface IVornIncomeDataProxy
{
    ReadOnlyReactiveProperty<int> ToCollectTimeLeft { get; }

    /// <summary>Starts false, whatever was saved.</summary>
    ReadOnlyReactiveProperty<bool> IsIncomeCollected { get; }

    /// <summary>The absence that was measured last, in seconds.</summary>
    int OfflineTime { get; }

    /// <summary>The seconds of absence whose income is on offer and has not been collected.</summary>
    int UnclaimedTime { get; }

    void UpdateIsIncomeCollected(bool collected);

    /// <summary>Measures the time since the player was last seen.</summary>
    void UpdateOfflineTime();

    void UpdateOfflineTime(int time);

    /// <summary>Dates the stamp back by the <see cref="UnclaimedTime"/>, so that leaving does not forfeit its income.</summary>
    void UpdateLatSeenTime();

    VornItemInfo GetVornItemInfo();

    int GetTimeLeftToCollectIncome();

    /// <summary>The income can be collected again when it ends. Zero starts it at its full length.</summary>
    void StartTimerToCollectIncome(int timeLeftInSeconds);

    long GetIncome(int offlineSeconds);

    void ChangeVornState(VornItemState state);
}

internal sealed class VornIncomeDataProxy(
    VornIncomeModel model, IProductionsDataProxy productions, IProductsDataProxy products, GameBalances balances, Clocks clocks)
    : DataProxy, IVornIncomeDataProxy
{
    public const int MaxOfflineTime = 8 * GlobalConstant.SecondsInHour;

    private const double BonusHoursPerShop = 0.5;

    private readonly ReactiveProperty<bool> _isIncomeCollected = new();
    private readonly Countdown _toCollect = new(clocks);
    private VornItemInfo? _currentInfo;

    public ReadOnlyReactiveProperty<int> ToCollectTimeLeft => _toCollect.TimeLeft;

    public ReadOnlyReactiveProperty<bool> IsIncomeCollected => _isIncomeCollected;

    public int OfflineTime { get; private set; }

    public int UnclaimedTime =>
        model.isIncomeCollected || OfflineTime < GlobalConstant.OfflineModeTime ? 0 : Math.Min(OfflineTime, MaxOfflineTime);

    public void UpdateIsIncomeCollected(bool collected)
    {
        if (_currentInfo is not null)
        {
            _currentInfo.IsIncomeCollected = collected;
            _currentInfo.Income = collected ? 0 : _currentInfo.Income;
        }

        // A paid absence is over. Were it left to the next focus loss to say so, a crash would have it paid again;
        // were its length kept, the end of the collect countdown would offer it again.
        if (collected)
        {
            model.lastSeenAt = clocks.GetCurrentUtcTime();
            OfflineTime = 0;
        }

        model.isIncomeCollected = collected;
        _isIncomeCollected.Value = collected;
    }

    public void UpdateOfflineTime() => OfflineTime = clocks.GetCurrentUtcTime() - model.lastSeenAt;

    public void UpdateOfflineTime(int time) => OfflineTime = time;

    public void UpdateLatSeenTime()
    {
        model.lastSeenAt = clocks.GetCurrentUtcTime() - UnclaimedTime;
        RaiseGameStateChanged();
    }

    public VornItemInfo GetVornItemInfo()
    {
        OfflineTime = Math.Min(OfflineTime, MaxOfflineTime);
        var progress = GameState.FindLevelModel(model.type) is { } level ? VornProgress.Of(level, balances) : 0;
        return _currentInfo = new VornItemInfo((int)model.type, progress, model.state)
        {
            Income = model.isIncomeCollected ? 0 : GetIncome(OfflineTime),
            IsIncomeCollected = model.isIncomeCollected,
        };
    }

    public int GetTimeLeftToCollectIncome() => model.timeToCollect;

    public void StartTimerToCollectIncome(int timeLeftInSeconds) => _toCollect.Start(
        timeLeftInSeconds == 0 ? GlobalConstant.TimeToCollectIncome : timeLeftInSeconds,
        onEnded: () => UpdateIsIncomeCollected(false),
        onTick: timeLeft => model.timeToCollect = timeLeft);

    /// <summary>One of each kind of goods for every whole hour.</summary>
    public long GetIncome(int offlineSeconds)
    {
        long perHour = productions.GetUnlockedProducts(model.type).Sum(products.GetProductPrice);
        return perHour * (offlineSeconds / GlobalConstant.SecondsInHour) + (long)((int)model.type * BonusHoursPerShop * perHour);
    }

    public void ChangeVornState(VornItemState state) => model.state = state;
}
