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
        var plot = new Plot(land, new Random(Seed));
        Meadow.Lay(plot);
        Road.Lay(plot);
        Mountain.Raise(plot);
        Landmarks.Place(plot);
        Woods.Plant(plot);
        return plot.Root;
    }
}
