namespace Vorn.Content.Models;

/// <summary>Flat outlines that recur on icons, hats and signs. Angles are degrees, anticlockwise from +x.</summary>
internal static class Emblems
{
    /// <summary>Things set this far apart along a spiral never line up.</summary>
    public const float GoldenAngle = 137.5f;

    /// <summary>Points up, one unit tall.</summary>
    public static Vector2[] Arrow =>
        Rounded([new(0, 0.56f), new(-0.5f, 0), new(-0.2f, 0), new(-0.2f, -0.5f), new(0.2f, -0.5f), new(0.2f, 0), new(0.5f, 0)], 0.07f);

    public static Vector2[] Bolt =>
        [new(0.2f, 0.55f), new(-0.34f, -0.08f), new(-0.04f, -0.08f), new(-0.2f, -0.55f), new(0.34f, 0.12f), new(0.04f, 0.12f)];

    public static Vector2 Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin) * radius;
    }

    public static Vector2[] Arc(float radius, float from, float to, int segments = 10, Vector2 center = default) =>
        [.. Enumerable.Range(0, segments + 1).Select(i => center + Polar(radius, float.Lerp(from, to, (float)i / segments)))];

    /// <summary>A curved stroke with round ends.</summary>
    public static Vector2[] Band(float radius, float width, float from, float to, int segments = 12) =>
    [
        .. Arc(radius + width / 2, from, to, segments)[..^1],
        .. Arc(width / 2, to, to + 180, 4, Polar(radius, to))[..^1],
        .. Arc(radius - width / 2, to, from, segments)[..^1],
        .. Arc(width / 2, from + 180, from + 360, 4, Polar(radius, from))[..^1],
    ];

    public static Vector2[] Heart(float size) =>
    [
        new(0, -0.5f * size),
        .. Arc(0.26f * size, -40, 160, 6, new Vector2(0.25f, 0.18f) * size),
        .. Arc(0.26f * size, 20, 220, 6, new Vector2(-0.25f, 0.18f) * size),
    ];

    /// <summary>Completes an outline from its right half, which starts and ends on x = 0.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. half[1..^1].Reverse().Select(point => point with { X = -point.X })];

    /// <summary>Cuts every corner with a short curve.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float reach) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var before = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], reach);
            var after = Towards(corner, outline[(i + 1) % outline.Length], reach);
            return (Vector2[])[before, (before + after) / 4 + corner / 2, after];
        }),
    ];

    public static Vector2[] Scaled(this Vector2[] outline, float scale) => [.. outline.Select(point => point * scale)];

    private static Vector2 Towards(Vector2 from, Vector2 to, float reach) =>
        Vector2.Lerp(from, to, Math.Min(0.45f, reach / Vector2.Distance(from, to)));
}
