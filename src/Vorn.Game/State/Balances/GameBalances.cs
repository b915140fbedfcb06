namespace Vorn.Game.State.Balances;

/// <summary>Every balance table, all of them data.</summary>
public sealed class GameBalances
{
    public required ProductBalances ProductBalances { get; init; }

    public required PurchasesBalances PurchasesBalance { get; init; }

    public required ProductionBalances ProductionBalances { get; init; }

    public required WorkerBalances workerBalances { get; init; }

    public required BlacksmithBalances blacksmithBalances { get; init; }

    public required InAppPurchaseBalances inAppPurchaseBalances { get; init; }

    public required AdsBalances adsBalances { get; init; }
}
