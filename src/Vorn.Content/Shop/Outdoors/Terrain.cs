using Vorn.Content.Models.Setting;
using Vorn.Engine.Meshes;
using Vorn.Engine.Scenes;
using static Vorn.Content.Shop.FloorPlan;

namespace Vorn.Content.Shop.Outdoors;

/// <summary>The land while it is being dressed: its colours, its dice and the spots that are taken.</summary>
internal sealed class Terrain(Landscape land, Random random)
{
    /// <summary>Plain land reaches this far in every direction, beyond the view of any window.</summary>
    public const float Horizon = 400;

    /// <summary>Details are placed between these, which is as far as a very wide window sees.</summary>
    public const float DressedWest = West - 32;
    public const float DressedEast = East + 28;
    public const float DressedSouth = RoadFarSide - 14;

    private readonly List<(Vector3 At, float Radius)> _taken = [];

    public List<Piece> Pieces { get; } = [];

    public Landscape Land => land;

    public Flora Flora { get; } = new(land);

    public static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)MathF.Ceiling((to - from) / step)).Select(i => from + i * step);

    public static Vector2[] Rectangle(float west, float east, float south, float north) =>
        [new(west, south), new(east, south), new(east, north), new(west, north)];

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public T OneOf<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public void Reserve(Vector3 at, float radius) => _taken.Add((at, radius));

    public bool IsFree(Vector3 at, float radius) => !_taken.Exists(spot => Vector3.Distance(spot.At, at) < spot.Radius + radius);

    public void Stand(Mesh mesh, Vector3 at, float yaw = 0, float scale = 1) => Pieces.Add(new(mesh, at, yaw, scale, CastsShadow: true));

    /// <summary>For the ground and for things too low to cast a shadow.</summary>
    public void Lay(Mesh mesh, Vector3 at = default, float yaw = 0, float scale = 1) =>
        Pieces.Add(new(mesh, at, yaw, scale, CastsShadow: false));

    internal sealed record Piece(Mesh Mesh, Vector3 At, float Yaw, float Scale, bool CastsShadow)
    {
        public MeshNode ToNode() => new(Mesh)
        {
            LocalPosition = At,
            LocalRotation = Rotations.FromYaw(Yaw),
            LocalScale = new Vector3(Scale),
            IsStatic = true,
            CastsShadow = CastsShadow,
        };
    }
}
