using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

public sealed class CustomizationItemModel
{
    public CustomizationId id;
    public bool isOwned;

    /// <summary>Advertisements watched toward the item.</summary>
    public int payedPrice;
}
