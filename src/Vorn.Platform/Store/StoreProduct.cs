namespace Vorn.Platform.Store;

public enum ProductKind
{
    Consumable,
    NonConsumable,
}

/// <param name="Price">Ready to be shown.</param>
public sealed record StoreProduct(string Id, ProductKind Kind, string Price);
