using Vorn.Content.Models.Setting;
using Vorn.Engine.Meshes;
using Vorn.Engine.Physics;
using Vorn.Engine.Scenes;
using Vorn.Game.Gameplay.Interaction;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop;

/// <summary>Builds what the stations stand on and in: floors, meadow, the walls and the doors.</summary>
internal static class Grounds
{
    /// <summary>North of here the floor is boards, for the workshops.</summary>
    private const float BoardLine = 1;

    /// <summary>North of here the floor is flagstones, for the mines.</summary>
    private const float YardLine = 7;

    /// <summary>Floors come in pieces of about this size, so that those out of view are not drawn.</summary>
    private const int PieceSize = 6;

    private const float PostPitch = 3.6f;
    private const float BoundaryThickness = 4;
    private const float LeafWidth = DoorWidth / 2;
    private const float GateReach = DoorWidth / 2 + GateModels.GateFlank;

    public static void AddFloor(this Node parent, float west, float east, ShopStyle style)
    {
        parent.AddFlooring(FloorModels.Courses(new(west, YardLine), new(east, CliffLine + 1), new(2, 1), style.Flagstone));
        parent.AddFlooring(FloorModels.Boards(new(west, BoardLine), new(east, YardLine), style.Board));
        for (var x = west; x < east; x += PieceSize)
        {
            for (var z = FrontWall; z < BoardLine; z += PieceSize)
            {
                var to = Vector2.Min(new Vector2(x + PieceSize, z + PieceSize), new(east, BoardLine));
                parent.AddFlooring(FloorModels.Tiles(new(x, z), to, style.Tile, style.DarkTile, style.Inlay));
            }
        }

        foreach (var z in (float[])[BoardLine, YardLine])
        {
            parent.AddFlooring(FloorModels.Edging(east - west, style.Kerbstone), new((west + east) / 2, 0, z), yaw: 90);
        }
    }

    /// <summary>The stones between a floor and the meadow east of it.</summary>
    public static void AddKerb(this Node parent, float x, ShopStyle style) => parent.AddFlooring(
        FloorModels.Edging(CliffLine - FrontWall, style.Kerbstone), parent.ToLocal(new(x, 0.008f, (CliffLine + FrontWall) / 2)));

    /// <summary>Grass and flowers, low enough to walk through. None grows on the plots that the shop has by now.</summary>
    public static void AddMeadow(this Node parent, float west, float east, Flora plants, Node shop)
    {
        const float Pitch = 1.8f;
        var taken = shop.FindAll<Obstacle>().ConvertAll(obstacle => obstacle.Footprint);
        Mesh[] kinds = [plants.Tuft, .. plants.Flowers, plants.Tuft, plants.Tuft, plants.Mushroom];
        for (var column = 0; west + 2.2f + column * Pitch < east; column++)
        {
            for (var row = 0; FrontWall + 3.5f + row * Pitch < CliffLine; row++)
            {
                var seed = column + (int)west;
                var at = new Vector3(west + 0.6f + column * Pitch, 0, FrontWall + 0.8f + row * Pitch)
                    + new Vector3(FloorModels.Grain(seed, row), 0, FloorModels.Grain(row, seed)) * 1.5f;
                var chance = FloorModels.Grain(seed * 3, row + 40);
                if (!taken.Exists(plot => plot.Overlaps(at.OnFloor(), radius: 1)))
                {
                    parent.AddFixture(kinds[(int)(chance * kinds.Length)], parent.ToLocal(at), yaw: chance * 3600);
                }
            }
        }
    }

    /// <summary>The cliff, the side fences and the front wall, which leave the doors as the only ways in.</summary>
    public static void AddEnclosure(this Node shop, ShopStyle style)
    {
        var node = shop.AddPoint(name: "Enclosure");
        var (width, depth) = (East - West + 2 * BoundaryThickness, CliffLine - FrontWall);
        node.AddObstacle(new(width, BoundaryThickness), new((West + East) / 2, 0, CliffLine + BoundaryThickness / 2));
        node.AddObstacle(new(BoundaryThickness, depth), new(West - BoundaryThickness / 2, 0, (CliffLine + FrontWall) / 2));
        node.AddObstacle(new(BoundaryThickness, depth), new(East + BoundaryThickness / 2, 0, (CliffLine + FrontWall) / 2));
        AddWall(node, West - 0.2f, DoorX - GateReach);
        AddWall(node, DoorX + GateReach, ExitX - GateReach);
        AddWall(node, ExitX + GateReach, East + 0.2f);
        node.AddFixture(GateModels.WallPost, new(West - 0.2f, 0, FrontWall));
        node.AddFixture(GateModels.WallPost, new(East + 0.2f, 0, FrontWall));
        foreach (var x in Doors)
        {
            AddDoor(node, x, style);
        }
    }

    private static void AddWall(Node parent, float west, float east)
    {
        var stretches = (int)MathF.Round((east - west) / PostPitch);
        var step = (east - west) / stretches;
        var stretch = GateModels.Wall(step);
        parent.AddObstacle(new(east - west, GateModels.WallThickness + 0.1f), new((west + east) / 2, 0, FrontWall));
        for (var i = 0; i < stretches; i++)
        {
            parent.AddFixture(stretch, new(west + (i + 0.5f) * step, 0, FrontWall));
            if (i > 0)
            {
                parent.AddFixture(GateModels.WallPost, new(west + i * step, 0, FrontWall));
            }
        }
    }

    private static void AddDoor(Node parent, float x, ShopStyle style)
    {
        var doorway = parent.AddPoint(new(x, 0, FrontWall), name: "Door");
        doorway.AddFlooring(GateModels.Sill(DoorWidth));
        var (westSide, eastSide) = (
            doorway.AddFixture(GateModels.GateSide(DoorWidth, style.Trim, isWest: true)),
            doorway.AddFixture(GateModels.GateSide(DoorWidth, style.Trim, isWest: false)));

        doorway.AddFlooring(CarpetModels.Runner(new(4, 2.2f), style.Carpet), new(0, 0, -0.2f), yaw: 90);
        doorway.Attach(new Trigger { Size = new(DoorWidth - 0.6f, 4.6f) });
        foreach (var side in (float[])[-1, 1])
        {
            var middle = side * (DoorWidth + GateModels.GateFlank) / 2;
            doorway.AddObstacle(new(GateModels.GateFlank, 2 * GateModels.TurretRadius), new(middle, 0, 0));
        }

        // The leaves slide along their own z, which runs east, and are placed as they stand when open.
        var track = doorway.AddPoint(yaw: 90);
        var leaf = GateModels.Leaf(LeafWidth, style.Trim);
        var eastLeaf = track.Add(new MeshNode(leaf) { LocalPosition = new(0, 0, 1.5f * LeafWidth), LocalAngles = new(0, 180, 0) });
        var westLeaf = track.Add(new MeshNode(leaf) { LocalPosition = new(0, 0, -1.5f * LeafWidth) });
        new AutomaticSlidingDoor { leftDoor = eastLeaf, rightDoor = westLeaf, doorOpenDistance = LeafWidth }.On(doorway);

        // A side goes with the leaf that slides into it, which would otherwise be left standing alone in front of the character.
        doorway.Attach(new CutAway(westSide, westLeaf));
        doorway.Attach(new CutAway(eastSide, eastLeaf));
    }
}
