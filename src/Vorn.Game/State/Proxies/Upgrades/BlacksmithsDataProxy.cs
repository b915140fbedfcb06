/*
 * Gives each workshop of the current level a child proxy, made from its saved record and its
 * balance row. Callers fetch a child by its type, and the inherited flag tells whether the coins
 * buy an upgrade.
 */
using R3;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Types;
using Vorn.Game.Util;

namespace Vorn.Game.State.Proxies.Upgrades;

public interface IBlacksmithsDataProxy
{
    ReadOnlyReactiveProperty<bool> CanBuyUpgrade { get; }

    BlacksmithDataProxy GetDataProxy(BlacksmithType type);
}

internal sealed class BlacksmithsDataProxy(GameBalances balances, ICoinWalletDataProxy wallet, AssetsProvider assets)
    : UpgradablesDataProxy<BlacksmithType, BlacksmithModel, BlacksmithDataProxy>, IBlacksmithsDataProxy
{
    protected override IReadOnlyList<BlacksmithModel> Records => CurrentLevelModel.blacksmithModels;

    public BlacksmithDataProxy GetDataProxy(BlacksmithType type) => Children[type];

    /// <summary>
    /// The balance row depends on both the shop's level and the workshop type.
    /// </summary>
    protected override (BlacksmithType, BlacksmithDataProxy) CreateChild(BlacksmithModel record) =>
        (record.type, new(record, balances.blacksmithBalances.GetRow(GameState.level, record.type), wallet, assets));
}
