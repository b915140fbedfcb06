using Vorn.Content.Balance;
using Vorn.Game.State;
using Vorn.Game.State.Balances;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>What one shop's stations make and take in, as its balance tables say, so that the floor never repeats them.</summary>
internal sealed class Recipes(LevelType level)
{
    public static Metal MetalOf(PurchaseType mine) => Metal.Of(PurchasesHelper.ConvertToProductType(mine));

    /// <summary>How many kinds of goods the station's input takes.</summary>
    public int InputsOf(PurchaseType station) => Of(station).IncomingProducts.Count;

    private ProductionBalance Of(PurchaseType station) =>
        BalanceData.Balances.ProductionBalances.GetProductionBalance(level, PurchasesHelper.ConvertToProductType(station));
}
