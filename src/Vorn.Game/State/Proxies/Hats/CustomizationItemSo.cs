using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

/// <summary>One entry of the catalogue.</summary>
public abstract class CustomizationItemSo
{
    public required CustomizationId Id { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public abstract CustomizationType Type { get; }

    public CustomizationRarity Rarity { get; init; }

    public CustomizationPurchaseType PurchaseType { get; init; }

    /// <summary>Coins, advertisements or, for a store item, tickets.</summary>
    public long Price { get; init; }

    /// <summary>Means something for a store item only.</summary>
    public InAppOfferType Offer { get; init; }

    public required Sprite Icon { get; init; }

    public Func<Node>? Model { get; init; }

    public Color Color { get; init; } = Color.White;
}
