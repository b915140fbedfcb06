using Vorn.Game.State.Models;
using Vorn.Game.State.Proxies.Shop;

namespace Vorn.Game.Gameplay.DriveOrders;

public static class DriveOrderPositions
{
    /// <summary>Each position of the current order with what has been loaded for it. Empty before the first order.</summary>
    public static List<(DriveOrderPositionInfo Ordered, DriveOrderPositionInfo Loaded)> GetPositions(this IDriveOrdersDataProxy orders) =>
        orders is { DriveOrderInfo: { } order, CollectedOrderInfo: { } loaded }
            ? order.products.ConvertAll(ordered => (ordered, loaded.products.First(other => other.ProductType == ordered.ProductType)))
            : [];
}
