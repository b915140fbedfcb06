using Vorn.Content.Models.Setting;
using Vorn.Content.Shop.Outdoors;
using Vorn.Engine.Scenes;

namespace Vorn.Content.Shop;

/// <summary>Everything outside the shop's grounds. Nothing here moves, and it looks the same in every run.</summary>
public sealed class Surroundings(Landscape land)
{
    private const int Seed = 7;

    private readonly Lazy<List<Terrain.Piece>> _pieces = new(() => LayOut(land));

    public Node Build() => new("Surroundings") { Children = _pieces.Value.ConvertAll(piece => piece.ToNode()) };

    private static List<Terrain.Piece> LayOut(Landscape land)
    {
        var terrain = new Terrain(land, new Random(Seed));
        Meadow.Lay(terrain);
        Road.Lay(terrain);
        Mountain.Raise(terrain);
        Landmarks.Place(terrain);
        Woods.Plant(terrain);
        return terrain.Pieces;
    }
}
