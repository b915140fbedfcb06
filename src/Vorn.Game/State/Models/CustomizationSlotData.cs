using Vorn.Game.State.Types;

namespace Vorn.Game.State.Models;

/// <summary>The item that is worn in one slot.</summary>
public sealed class CustomizationSlotData
{
    public CustomizationId id;
    public CustomizationType type;
}
