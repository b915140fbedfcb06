namespace Vorn.Game.State.Types;

/// <summary>Saved by value: never reorder.</summary>
public enum ProductType
{
    OreCopper,
    OreIron,
    CopperBar,
    CopperHelmet,
    CopperLegs,
    IronBar,
    IronShield,
    IronSword,
    ChestArmor,
}
