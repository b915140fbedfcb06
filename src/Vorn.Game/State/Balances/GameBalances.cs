namespace Vorn.Game.State.Balances;

/// <summary>Every balance table. Three are fixed here; the other four are data.</summary>
public sealed class GameBalances
{
    public ProductBalances ProductBalances { get; } = new();

    public PurchasesBalances PurchasesBalance { get; } = new();

    public ProductionBalances ProductionBalances { get; } = new();

    public required WorkerBalances workerBalances { get; init; }

    public required BlacksmithBalances blacksmithBalances { get; init; }

    public required InAppPurchaseBalances inAppPurchaseBalances { get; init; }

    public required AdsBalances adsBalances { get; init; }
}
