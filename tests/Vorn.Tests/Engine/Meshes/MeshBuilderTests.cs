/*
 * Builds each solid in a table and compares its enclosed volume with the one known from geometry.
 * The table pairs a build action with its volume, and the test looks both up by name. Holes,
 * inward faces and wrong sizes all show as a wrong sum.
 */
using Vorn.Engine.Meshes;

namespace Vorn.Tests.Engine.Meshes;

public sealed class MeshBuilderTests
{
    private static readonly Color Paint = Color.White;
    private static readonly Vector2[] ConcaveOutline = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Paint, new(1, 2, 3), turn: new(20, 30, 40)), 6),
        ["sharp box"] = (mesh => mesh.Box(Paint, new(1, 2, 3), bevel: 0), 6),
        ["beam"] = (mesh => mesh.Beam(Paint, Vector3.Zero, new(0, 3, 4), thickness: 1), 5),
        ["cylinder"] = (mesh => mesh.Cylinder(Paint, 1, 2, sides: 48), MathF.Tau),
        ["cone"] = (mesh => mesh.Cone(Paint, 1, 3, sides: 48), MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Paint, new(1, 0.5f, 3), sides: 48), MathF.Tau),
        ["capsule"] = (mesh => mesh.Capsule(Paint, 1, 4, sides: 48), MathF.PI * 10 / 3),
        ["torus"] = (mesh => mesh.Torus(Paint, 2, 1, sides: 48), 6 * MathF.Sqrt(3) * MathF.PI),
        ["concave extrusion"] = (mesh => mesh.Extrude(Paint, ConcaveOutline, depth: 2), 6),
        ["mirror image"] = (mesh => mesh.Add(new MeshBuilder().Extrude(Paint, ConcaveOutline, 2).Build(), scale: new(-1, 1, 1)), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    /// <summary>The signed volumes of the triangles only add up, from any point, if none is missing or faces inwards.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var (add, expected) = Solids[name];
        var builder = new MeshBuilder();
        add(builder);
        var mesh = builder.Build();

        var volume = mesh.Indices.ToArray()
            .Select(index => mesh.Vertices[index].Position + new Vector3(31, 17, 23))
            .Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6);
        // Flat sides and bevels cut a little off the ideal shape, hence 2% below; the 0.1% above
        // is for rounding.
        Assert.InRange(volume, expected * 0.98f, expected * 1.001f);
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.Equal(1, vertex.Normal.Length(), tolerance: 0.001f));
    }
}
