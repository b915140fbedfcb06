using Vorn.Engine.Meshes;

namespace Vorn.Content.Models;

/// <summary>Ways to repeat and bend solids, on top of the basic kit.</summary>
internal static class Sculpting
{
    /// <summary>Lays something that stands along y so that its top faces -z, towards the camera.</summary>
    public static readonly Vector3 FacingViewer = new(-90, 0, 0);

    public static Vector3 Roll(float degrees) => new(0, 0, degrees);

    public static Vector3 Yaw(float degrees) => new(0, degrees, 0);

    public static Vector3 Pitch(float degrees) => new(degrees, 0, 0);

    public static MeshBuilder Put(this MeshBuilder mesh, Mesh part, float scale, Vector3 at = default, Vector3 turn = default) =>
        mesh.Add(part, at, turn, new Vector3(scale));

    /// <summary>Adds the part and its mirror image in x.</summary>
    public static MeshBuilder Pair(this MeshBuilder mesh, Mesh part) => mesh.Add(part).Add(part, scale: new Vector3(-1, 1, 1));

    public static MeshBuilder Pair(
        this MeshBuilder mesh, Func<MeshBuilder, MeshBuilder> build) => mesh.Pair(build(new MeshBuilder()).Build());

    /// <summary>Repeats a numbered part evenly around y.</summary>
    public static MeshBuilder Around(this MeshBuilder mesh, int count, Func<MeshBuilder, int, MeshBuilder> build, float startYaw = 0) =>
        mesh.Repeat(count, (whole, i) => whole.Add(build(new MeshBuilder(), i).Build(), turn: Yaw(startYaw + 360f * i / count)));

    public static MeshBuilder Repeat(this MeshBuilder mesh, int count, Func<MeshBuilder, int, MeshBuilder> build) =>
        Enumerable.Range(0, count).Aggregate(mesh, build);

    /// <summary>Moves every corner by an offset that depends on where it is. Normals stay, so bend gently or rebuild it faceted.</summary>
    public static Mesh Bent(this Mesh mesh, Func<Vector3, Vector3> offset) =>
        new(
            [.. mesh.Vertices.ToArray().Select(vertex => vertex with { Position = vertex.Position + offset(vertex.Position) })],
            [.. mesh.Indices]);

    /// <summary>Keeps the triangles whose middles pass the test.</summary>
    public static Mesh Where(this Mesh mesh, Func<Vector3, bool> keep)
    {
        var vertices = mesh.Vertices.ToArray();
        Vertex[] kept =
        [
            .. mesh.Indices.ToArray().Select(index => vertices[index]).Chunk(3)
                .Where(corners => keep((corners[0].Position + corners[1].Position + corners[2].Position) / 3))
                .SelectMany(corners => corners),
        ];
        return new Mesh(kept, [.. Enumerable.Range(0, kept.Length)]);
    }

    /// <summary>The upper half of an ellipsoid, open below.</summary>
    public static MeshBuilder Dome(this MeshBuilder mesh, Paint paint, float radius, float height, Vector3 at = default, int sides = 14) =>
        mesh.Lathe(paint, [.. Emblems.Arc(1, 0, 90, 4).Select(point => point * new Vector2(radius, height))], at, sides: sides);

    /// <summary>A disc that faces -z.</summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Paint paint, float radius, float depth, Vector3 at = default, int sides = 24) =>
        mesh.Cylinder(paint, radius, depth, at, FacingViewer, sides: sides);

    /// <summary>A smooth hose through points whose W is the radius there. It is open at the ends unless they taper to nothing.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Paint paint, Vector4[] path, int sides = 7)
    {
        var across = Vector3.Normalize(new Vector3(0.31f, 0.17f, 0.93f));
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var last = 0;
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Transform(across, Quaternion.CreateFromAxisAngle(along, MathF.Tau * side / sides));
                last = mesh.Vertex(path[i].AsVector3() + normal * path[i].W, normal, paint);
            }

            for (var side = 0; i > 0 && side < sides; side++)
            {
                var (here, next) = (last - side, last - (side + 1) % sides);
                mesh.Quad(here, next, next - sides, here - sides);
            }
        }

        return mesh;
    }
}
