using Vorn.Engine;
using Vorn.Engine.Cameras;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using Vorn.Testing;

namespace Vorn.Benchmarks;

/// <summary>
/// One static mesh that covers the floor in view, as finely cut as it takes to match a given number of triangles. Whatever a
/// busy frame costs beyond this is the price of the scene itself rather than of its triangles and pixels.
/// </summary>
internal sealed class ReferenceScene : IDisposable
{
    /// <summary>How far from the focus the floor is searched for what the camera sees.</summary>
    private const int SearchReach = 120;

    private static readonly Paint Light = new(Color.Hex(0xC8B28A));
    private static readonly Paint Dark = new(Color.Hex(0xA38E6A));

    private readonly BareWorld _bare = new();
    private readonly Node _focus = new();

    public ReferenceScene(CameraPose framing)
    {
        _focus.Attach(new VirtualCamera { Follow = _focus, Framing = framing with { Focus = default } });
        _bare.Root.Add(_focus);
    }

    public World World => _bare.World;

    public MeshNode? Mesh { get; private set; }

    public Vector3 Focus
    {
        get => _focus.Position;
        set => _focus.LocalPosition = value;
    }

    /// <summary>Lays a new mesh of about this many triangles over the floor that the camera sees at this window size.</summary>
    public void Cover(Vector2 screenSize, int triangles)
    {
        World.ScreenSize = screenSize;
        _bare.Step();
        var seen = (from x in Enumerable.Range(-SearchReach, 2 * SearchReach + 1)
                    from z in Enumerable.Range(-SearchReach, 2 * SearchReach + 1)
                    let point = Focus + new Vector3(x, 0, z)
                    let onScreen = World.Camera.WorldToScreen(point)
                    where onScreen.X >= 0 && onScreen.Y >= 0 && onScreen.X <= screenSize.X && onScreen.Y <= screenSize.Y
                    select point).ToList();
        var (min, max) = (seen.Aggregate(Vector3.Min) - Vector3.One, seen.Aggregate(Vector3.Max) + Vector3.One);
        Mesh?.Destroy();
        Mesh = _bare.Root.Add(new MeshNode(Grid(min, max, triangles), "Reference") { IsStatic = true });
        _bare.Step();
    }

    public void Step() => _bare.Step();

    public void Dispose() => _bare.Dispose();

    private static Mesh Grid(Vector3 min, Vector3 max, int triangles)
    {
        var size = max - min;
        var cellSize = MathF.Sqrt(size.X * size.Z / (triangles / 2f));
        var (columns, rows) = ((int)MathF.Round(size.X / cellSize), 0);
        rows = (int)MathF.Round(triangles / 2f / columns);
        var builder = new MeshBuilder();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var paint = (row + column) % 2 == 0 ? Light : Dark;
                var corner = min + new Vector3(size.X * column / columns, 0, size.Z * row / rows);
                var (across, along) = (new Vector3(size.X / columns, 0, 0), new Vector3(0, 0, size.Z / rows));
                builder.Quad(
                    builder.Vertex(corner, Vector3.UnitY, paint),
                    builder.Vertex(corner + along, Vector3.UnitY, paint),
                    builder.Vertex(corner + along + across, Vector3.UnitY, paint),
                    builder.Vertex(corner + across, Vector3.UnitY, paint));
            }
        }

        return builder.Build();
    }
}
