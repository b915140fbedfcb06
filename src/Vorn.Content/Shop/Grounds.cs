using Vorn.Content.Models;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using Vorn.Game.State.Types;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop;

/// <summary>Builds what the stations stand on and in: floors, meadow, the walls and the door.</summary>
internal static class Grounds
{
    /// <summary>North of here the floor is flagstones, for the mines.</summary>
    private const float YardLine = 7;

    /// <summary>Floors come in pieces of about this size, so that those out of view are not drawn.</summary>
    private const int PieceSize = 6;

    private const float PostPitch = 4.5f;
    private const float BoundaryThickness = 4;
    private const float LeafWidth = DoorWidth / 2;

    public static void AddFloor(this Node parent, float west, float east, ShopStyle style)
    {
        parent.AddFlooring(FloorModels.Courses(new(west, YardLine), new(east, CliffLine + 1), new(2, 1), style.Flagstone));
        for (var x = west; x < east; x += PieceSize)
        {
            for (var z = FrontWall; z < YardLine; z += PieceSize)
            {
                var to = Vector2.Min(new Vector2(x + PieceSize, z + PieceSize), new(east, YardLine));
                parent.AddFlooring(FloorModels.Tiles(new(x, z), to, style.Tile, style.DarkTile, style.Inlay));
            }
        }

        var edging = style.Flagstone.Darker(0.06f);
        parent.AddFlooring(FloorModels.Edging(CliffLine - FrontWall, edging), new(east, 0.004f, (CliffLine + FrontWall) / 2));
        parent.AddFlooring(FloorModels.Edging(east - west, edging), new((west + east) / 2, 0, YardLine), yaw: 90);
    }

    /// <summary>Grass and flowers, low enough to walk through.</summary>
    public static void AddMeadow(this Node parent, float west, float east, Flora plants)
    {
        const float Pitch = 2.1f;
        Mesh[] kinds = [plants.Tuft, .. plants.Flowers, plants.Tuft, plants.Tuft, plants.Mushroom];
        for (var column = 0; west + 2.2f + column * Pitch < east; column++)
        {
            for (var row = 0; FrontWall + 3.5f + row * Pitch < CliffLine; row++)
            {
                var seed = column + (int)west;
                var at = new Vector3(west + 0.6f + column * Pitch, 0, FrontWall + 0.8f + row * Pitch)
                    + new Vector3(FloorModels.Grain(seed, row), 0, FloorModels.Grain(row, seed)) * 1.5f;
                var chance = FloorModels.Grain(seed * 3, row + 40);
                parent.AddFixture(kinds[(int)(chance * kinds.Length)], at, yaw: chance * 3600);
            }
        }
    }

    /// <summary>The cliff, the side fences and the front wall, which leave the door as the only way in.</summary>
    public static void AddEnclosure(this Node shop, ShopStyle style)
    {
        var node = shop.AddPoint(name: "Enclosure");
        var (width, depth) = (East - West + 2 * BoundaryThickness, CliffLine - FrontWall);
        node.AddObstacle(new(width, BoundaryThickness), new((West + East) / 2, 0, CliffLine + BoundaryThickness / 2));
        node.AddObstacle(new(BoundaryThickness, depth), new(West - BoundaryThickness / 2, 0, (CliffLine + FrontWall) / 2));
        node.AddObstacle(new(BoundaryThickness, depth), new(East + BoundaryThickness / 2, 0, (CliffLine + FrontWall) / 2));
        AddWall(node, fromDoor: DoorX - DoorWidth / 2, toCorner: West - 0.2f);
        AddWall(node, fromDoor: DoorX + DoorWidth / 2, toCorner: East + 0.2f);
        AddDoor(node, style);
    }

    private static void AddWall(Node parent, float fromDoor, float toCorner)
    {
        var length = MathF.Abs(toCorner - fromDoor);
        var stretches = (int)(length / PostPitch);
        var (step, stretch) = ((toCorner - fromDoor) / stretches, FixtureModels.Wall(length / stretches));
        parent.AddObstacle(new(length, FixtureModels.WallThickness + 0.1f), new((fromDoor + toCorner) / 2, 0, FrontWall));
        for (var i = 1; i <= stretches; i++)
        {
            parent.AddFixture(stretch, new(fromDoor + (i - 0.5f) * step, 0, FrontWall));
            parent.AddFixture(FixtureModels.WallPost, new(fromDoor + i * step, 0, FrontWall));
        }
    }

    private static void AddDoor(Node parent, ShopStyle style)
    {
        var doorway = parent.AddPoint(new(DoorX, 0, FrontWall), name: "Door");
        doorway.AddFixture(FixtureModels.Doorway(DoorWidth, style.Trim));
        doorway.AddFixture(MarketModels.Sign(Palette.Gold, GoodsModels.Of(ProductType.IronShield).Upright), new(0, 3.05f, -0.5f));
        doorway.Attach(new Trigger { Size = new(DoorWidth - 0.6f, 4.6f) });

        // The leaves slide along their own z, and are placed as they stand when open.
        var track = doorway.AddPoint(new(0, 0, -0.45f), yaw: 90);
        var leaf = FixtureModels.DoorLeaf(LeafWidth, style.Trim);
        new AutomaticSlidingDoor
        {
            leftDoor = track.Add(new MeshNode(leaf) { LocalPosition = new(0, 0, 1.5f * LeafWidth) }),
            rightDoor = track.Add(new MeshNode(leaf) { LocalPosition = new(0, 0, -1.5f * LeafWidth) }),
            doorOpenDistance = LeafWidth,
        }.On(doorway);
    }
}
