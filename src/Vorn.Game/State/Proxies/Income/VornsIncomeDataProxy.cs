/*
 * Keeps one income proxy for each saved income record and finds it by shop.
 */
using Vorn.Engine.Time;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Income;

public interface IVornsIncomeDataProxy
{
    IVornIncomeDataProxy GetVornIncomeDataProxy(LevelType type);

    /// <summary>Whether the current shop makes anything that sells.</summary>
    bool IsOfflineAvailable();
}

internal sealed class VornsIncomeDataProxy(
    IProductionsDataProxy productions, IProductsDataProxy products, GameBalances balances, Clocks clocks)
    : ParentDataProxy<LevelType, VornIncomeModel, VornIncomeDataProxy>, IVornsIncomeDataProxy
{
    /// <summary>
    /// These are the records of the whole game, so the children stay when the current shop changes.
    /// </summary>
    protected override IReadOnlyList<VornIncomeModel> Records => GameState.vornIncomeModels;

    /// <summary>
    /// Throws KeyNotFoundException for a shop whose record no refresh has read yet.
    /// </summary>
    public IVornIncomeDataProxy GetVornIncomeDataProxy(LevelType type) => Children[type];

    /// <summary>
    /// Counts kinds of unlocked goods, not goods in stock.
    /// </summary>
    public bool IsOfflineAvailable() => productions.GetUnlockedProducts().Count > 0;

    protected override (LevelType, VornIncomeDataProxy) CreateChild(VornIncomeModel record) =>
        (record.type, new VornIncomeDataProxy(record, productions, products, balances, clocks));
}
