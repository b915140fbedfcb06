namespace Vorn.Game.State.Types;

/// <summary>Saved by number: never change one.</summary>
public enum FurnaceType
{
    FurnaceCopper = 0,
    FurnaceIron = 1,
}
