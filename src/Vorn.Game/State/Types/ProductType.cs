namespace Vorn.Game.State.Types;

/// <summary>Saved by number: never change one.</summary>
public enum ProductType
{
    OreCopper = 0,
    OreIron = 1,
    CopperBar = 2,
    CopperHelmet = 3,
    CopperLegs = 4,
    IronBar = 5,
    IronShield = 6,
    IronSword = 7,
    ChestArmor = 8,
}
