namespace Vorn.Game.State.Types;

/// <summary>Saved by value: never reorder.</summary>
public enum FurnaceType
{
    FurnaceCopper,
    FurnaceIron,
}
