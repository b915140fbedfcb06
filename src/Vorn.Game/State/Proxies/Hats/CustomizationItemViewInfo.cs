using Vorn.Engine.Scenes;
using Vorn.Engine.Ui;
using Vorn.Game.State.Types;

namespace Vorn.Game.State.Proxies.Hats;

/// <summary>The data of one hat card. The three callbacks answer anew on every call.</summary>
public sealed class CustomizationItemViewInfo
{
    public required CustomizationId Id { get; init; }

    /// <summary>A term.</summary>
    public required string Name { get; init; }

    public required bool IsOwned { get; init; }

    public required Sprite Icon { get; init; }

    public required CustomizationPurchaseType PurchaseType { get; init; }

    public required long Price { get; init; }

    public required InAppOfferType Offer { get; init; }

    public required CustomizationVisualData VisualData { get; init; }

    public required Func<Sprite?> ActionIconGetter { get; init; }

    public required Func<string> ActionTextGetter { get; init; }

    public required Func<bool> ActionIsSelected { get; init; }

    /// <summary>Where the card is placed.</summary>
    public Node? Parent { get; set; }

    public bool IsSelected => ActionIsSelected();
}
