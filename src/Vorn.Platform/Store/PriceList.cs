namespace Vorn.Platform.Store;

/// <summary>What a real store would have been told in its console.</summary>
internal static class PriceList
{
    private static readonly Dictionary<string, string> Prices = new Dictionary<string, string>
    {
        ["common"] = "$2.99",
        ["rare"] = "$4.99",
        ["epic"] = "$7.99",
        ["legendary"] = "$9.99",
        ["gold.bundle1"] = "$0.99",
        ["gold.bundle2"] = "$2.99",
        ["gold.bundle3"] = "$6.99",
        ["ticket.bundle1"] = "$0.99",
        ["ticket.bundle2"] = "$1.99",
        ["ticket.bundle3"] = "$4.99",
        ["hat.purchase1"] = "$0.99",
        ["hat.purchase2"] = "$0.99",
        ["hat.purchase3"] = "$1.99",
        ["hat.purchase4"] = "$1.99",
        ["hat.purchase5"] = "$2.99",
        ["hat.purchase6"] = "$2.99",
    }.ToDictionary(price => $"{AppInfo.Identifier}.{price.Key}", price => price.Value);

    /// <summary>Null for a product that the store does not sell.</summary>
    public static StoreProduct? Find(string id, ProductKind kind) => Prices.TryGetValue(id, out var price) ? new(id, kind, price) : null;
}
