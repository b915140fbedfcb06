/*
 * Reads and raises the capacity and speed levels of one saved record, with prices and values from
 * its balance. Both upgrade methods go through TryToUpgrade, which changes the model; the reactive
 * levels follow only when Refresh copies them. Subclasses supply the title, the icon and the
 * identifying number, and may replace the capacity limit and the kind of upgrade that is
 * announced.
 */
using R3;
using Vorn.Engine.Ui;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Upgrades;

public abstract class UpgradableDataProxy(UpgradableModel model, SubjectBalance balance, ICoinWalletDataProxy wallet)
    : DataProxy, IUpgradeSubjectDataProxy
{
    private readonly ReactiveProperty<int> _capacityLevel = new();
    private readonly ReactiveProperty<int> _speedLevel = new();
    private readonly Subject<UpgradeType> _upgradedSubject = new();

    public ReadOnlyReactiveProperty<int> CapacityLevel => _capacityLevel;

    public ReadOnlyReactiveProperty<int> SpeedLevel => _speedLevel;

    public Observable<UpgradeType> UpgradedSubject => _upgradedSubject;

    /// <summary>
    /// The cast drops the fraction, so a balance value of 3.9 counts as 3. A level without a
    /// balance row throws.
    /// </summary>
    public int CapacityValue => (int)RequireBalance(BalanceType.Capacity, model.capacityLevel).value;

    public float SpeedValue => RequireBalance(BalanceType.Speed, model.speedLevel).value;

    public bool IsOpen
    {
        get => model.isOpen;
        set => model.isOpen = value;
    }

    protected abstract int Type { get; }

    protected abstract UpgradeItemType UpgradeItemType { get; }

    protected virtual UpgradeType CapacityUpgradeType => UpgradeType.StackUp;

    protected virtual int MaxCapacityLevel => GlobalConstant.MaxProductionsCapacityLevel;

    public UpgradeItemInfo GetUpgradeItemInfo() => new(
        Type,
        UpgradeItemType,
        Icon(),
        Title(),
        IsOpen,
        DescribeLine(BalanceType.Capacity, model.capacityLevel, MaxCapacityLevel),
        DescribeLine(BalanceType.Speed, model.speedLevel, GlobalConstant.MaxSpeedLevel));

    public bool TryToUpgradeCapacityLevel() => TryToUpgrade(BalanceType.Capacity, ref model.capacityLevel, CapacityUpgradeType);

    public bool TryToUpgradeSpeedLevel() => TryToUpgrade(BalanceType.Speed, ref model.speedLevel, UpgradeType.SpeedUp);

    /// <summary>Upgrades that take an advertisement do not count.</summary>
    public bool CanBuyAnyUpgrade(long coins) =>
        IsOpen && (CanBuy(BalanceType.Capacity, model.capacityLevel + 1, coins) || CanBuy(BalanceType.Speed, model.speedLevel + 1, coins));

    /// <summary>
    /// Until this runs, the reactive levels still hold the old numbers, while the values and popup
    /// data above already read the model.
    /// </summary>
    protected override void Refresh()
    {
        _speedLevel.Value = model.speedLevel;
        _capacityLevel.Value = model.capacityLevel;
    }

    protected UpgradeBalance? GetBalance(BalanceType balanceType, int level) => balance.Find(balanceType, level);

    protected abstract string Title();

    protected abstract Sprite Icon();

    private UpgradeBalance RequireBalance(BalanceType balanceType, int level) =>
        GetBalance(balanceType, level) ?? throw new InvalidOperationException($"{Title()} has no {balanceType} level {level}.");

    /// <summary>
    /// A missing next level gives false instead of throwing. The price may equal the coins: 100
    /// coins buy a level that costs 100.
    /// </summary>
    private bool CanBuy(BalanceType balanceType, int level, long coins) =>
        GetBalance(balanceType, level) is { forAds: false } next && next.upgradeCost <= coins;

    /// <summary>
    /// The level is passed by reference so that one method can raise either field of the model in
    /// place.
    /// </summary>
    private bool TryToUpgrade(BalanceType balanceType, ref int level, UpgradeType upgradeType)
    {
        // At level 2 this is the price of level 3. A missing row throws here, before the level or
        // the coins have changed.
        var cost = RequireBalance(balanceType, level + 1).upgradeCost;
        if (wallet.Coins.CurrentValue < cost)
        {
            return false;
        }

        // The level rises first, so that the save which takes the coins also holds what they bought.
        level++;
        wallet.TakeFromWallet(cost);
        _upgradedSubject.OnNext(upgradeType);
        return true;
    }

    private UpgradeInfo? DescribeLine(BalanceType balanceType, int level, int maxLevel)
    {
        // Tested before the lookup, so the highest level needs no row above it.
        if (level == maxLevel)
        {
            return new UpgradeInfo(level, IsMaxLevel: true, UpgradeCost: 0, UpgradeForAds: false, IsButtonInteractable: false);
        }

        // Whether the button can be pressed is worked out once, from the coins at the time of the
        // call; a later change needs a new description.
        return GetBalance(balanceType, level + 1) is { } next
            ? new UpgradeInfo(level, IsMaxLevel: false, next.upgradeCost, next.forAds, wallet.Coins.CurrentValue >= next.upgradeCost)
            : null;
    }
}
