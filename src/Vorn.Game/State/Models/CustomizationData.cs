namespace Vorn.Game.State.Models;

public sealed class CustomizationData
{
    public List<CustomizationItemModel> customizationItems = [];
    public List<CustomizationSlotData> customizationSlots = [];
}
