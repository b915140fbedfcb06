using Vorn.Content.Models.Stations;
using Vorn.Engine.Meshes;
using Vorn.Game.State.Types;

namespace Vorn.Content.Shop.Stations;

/// <summary>What tells the copper works from the iron works.</summary>
internal sealed record Metal(ProductType Ore, Color Vein, Mesh Furnace)
{
    public static Metal Copper { get; } = new(ProductType.OreCopper, Palette.Copper, ForgeModels.Furnace(StationPaints.Brick));

    public static Metal Iron { get; } = new(ProductType.OreIron, Color.Hex(0xD5ECFF), ForgeModels.Furnace(Color.Hex(0x6683B3)));

    /// <summary>The works whose bars these are.</summary>
    public static Metal Of(ProductType bar) => bar switch
    {
        ProductType.CopperBar => Copper,
        ProductType.IronBar => Iron,
        _ => throw new ArgumentOutOfRangeException(nameof(bar), bar, null),
    };
}
