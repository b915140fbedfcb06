using System.Runtime.CompilerServices;
using Vorn.Engine.Scenes;

namespace Vorn.Engine.Physics;

/// <summary>A turned rectangle on the floor. Floor points are world x and z.</summary>
public readonly record struct Footprint(Vector2 Center, Vector2 HalfSize, Vector2 AxisX)
{
    private const float Touching = 1e-4f;

    private Vector2 AxisZ => new(-AxisX.Y, AxisX.X);

    public static Footprint Of(Node node, Vector2 size, Vector2 offset)
    {
        var scale = Vector3.Abs(node.WorldScale).OnFloor();
        var axisX = Vector2.Normalize(Vector3.Transform(Vector3.UnitX, Rotations.FromYaw(node.Rotation.ToAngles().Y)).OnFloor());
        return new Footprint(node.ToWorld(offset.AtHeight(0)).OnFloor(), size * scale / 2, axisX);
    }

    public Footprint Widened(float margin) => this with { HalfSize = HalfSize + new Vector2(margin) };

    /// <summary>The box round the rectangle along world x and z, widened on every side by the margin.</summary>
    public (Vector2 Min, Vector2 Max) Bounds(float margin)
    {
        var half = Vector2.Abs(AxisX) * HalfSize.X + Vector2.Abs(AxisZ) * HalfSize.Y + new Vector2(margin);
        return (Center - half, Center + half);
    }

    public Vector2[] Corners() =>
        [ToFloor(HalfSize), ToFloor(HalfSize * new Vector2(-1, 1)), ToFloor(-HalfSize), ToFloor(HalfSize * new Vector2(1, -1))];

    /// <summary>Points on the edge are outside.</summary>
    public bool Contains(Vector2 point)
    {
        var depth = HalfSize - Vector2.Abs(ToLocal(point));
        return depth.X > Touching && depth.Y > Touching;
    }

    /// <summary>Every body asks this of every shape in every step, and nearly all are ruled out by the first axis.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Vector2 center, float radius)
    {
        var (x, z) = (center.X - Center.X, center.Y - Center.Y);
        return MathF.Abs(x * AxisX.X + z * AxisX.Y) < HalfSize.X + radius
            && Vector2.Max(Vector2.Abs(ToLocal(center)) - HalfSize, Vector2.Zero).LengthSquared() < radius * radius;
    }

    /// <summary>The nearest place where a circle is clear of the rectangle.</summary>
    public Vector2 PushOut(Vector2 center, float radius)
    {
        var local = ToLocal(center);
        var nearest = Vector2.Clamp(local, -HalfSize, HalfSize);
        var away = local - nearest;
        if (away.LengthSquared() > Touching * Touching)
        {
            return ToFloor(nearest + Vector2.Normalize(away) * radius);
        }

        var depth = HalfSize - Vector2.Abs(local);
        return ToFloor(depth.X < depth.Y
            ? local with { X = MathF.CopySign(HalfSize.X + radius, local.X) }
            : local with { Y = MathF.CopySign(HalfSize.Y + radius, local.Y) });
    }

    /// <summary>Whether the segment passes through the inside. Grazing an edge or a corner does not count.</summary>
    public bool Blocks(Vector2 from, Vector2 to)
    {
        var (a, b) = (ToLocal(from), ToLocal(to));
        var (middle, half) = ((a + b) / 2, (b - a) / 2);
        var inner = HalfSize - new Vector2(10 * Touching);
        return MathF.Abs(middle.X) < inner.X + MathF.Abs(half.X)
            && MathF.Abs(middle.Y) < inner.Y + MathF.Abs(half.Y)
            && MathF.Abs(middle.X * half.Y - middle.Y * half.X) <= inner.X * MathF.Abs(half.Y) + inner.Y * MathF.Abs(half.X);
    }

    private Vector2 ToLocal(Vector2 point)
    {
        var (x, z) = (point.X - Center.X, point.Y - Center.Y);
        return new Vector2(x * AxisX.X + z * AxisX.Y, z * AxisX.X - x * AxisX.Y);
    }

    private Vector2 ToFloor(Vector2 local) => Center + AxisX * local.X + AxisZ * local.Y;
}
