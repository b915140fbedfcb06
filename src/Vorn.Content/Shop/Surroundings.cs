using Vorn.Content.Models;
using Vorn.Content.Shop.Outdoors;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop;

/// <summary>Everything outside the shop's grounds. Nothing here moves, and it looks the same in every run.</summary>
public static class Surroundings
{
    private const int Seed = 7;

    public static Node Build(Landscape land)
    {
        var terrain = new Terrain(land, new Random(Seed));
        Meadow.Lay(terrain);
        Road.Lay(terrain);
        Mountain.Raise(terrain);
        Landmarks.Place(terrain);
        Woods.Plant(terrain);
        return terrain.Root;
    }
}
