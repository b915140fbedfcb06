namespace Vorn.Platform.Store;

public sealed record StoreTransaction(string Id, string ProductId, string Receipt)
{
    /// <summary>A record would print its receipt.</summary>
    public override string ToString() => $"{ProductId} ({Id})";
}
