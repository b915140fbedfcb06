using Vorn.Game.State.Balances;

namespace Vorn.Game.Services.Purchases;

/// <param name="Price">Ready to be shown.</param>
public sealed record InAppOfferInfo(string SKU, string Price, InAppPurchaseBalance Balance, bool AlreadyBought);
