using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// The scenery as the sun sees it, over an area somewhat larger than the view. It is drawn again whole only when the view leaves
/// that area, and where the scenery changes only there, so in most frames the scenery's shadows cost no triangles.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>Redrawing costs a software renderer in step with the texels; at this size the filtered edges still look alike.</summary>
    private const int Resolution = 1024;
    private const float Margin = 1.3f;
    private const float HalfDepth = 150;

    /// <summary>How far towards the horizon shadows reach, in heights of the camera above the floor.</summary>
    private const float Reach = 4;

    /// <summary>Texels redrawn round a change, for the look-ups that blend a texel with its neighbours.</summary>
    private const int ChangeMargin = 2;

    private readonly RenderTarget _target = RenderTarget.ForShadows(gl, new Vector2(Resolution));
    private readonly ShaderProgram _shader = new(gl, "depth.vert", "depth.frag");
    private Vector3 _center;
    private float _halfSize;

    public Viewpoint View { get; private set; }

    public uint Texture => _target.Texture;

    /// <summary>In world units.</summary>
    public float TexelSize => 2 * _halfSize / Resolution;

    /// <summary>Tells whether any of the map had to be drawn again.</summary>
    public bool Refresh(Scenery scenery, Viewpoint camera)
    {
        var changes = scenery.TakeShadowChanges();
        if (Cover(FloorInView(camera)))
        {
            Draw(scenery, (Vector2.Zero, new Vector2(Resolution)));
            return true;
        }

        if (changes is { } changed && TexelsOf(changed) is var (min, max) && min.X < max.X && min.Y < max.Y)
        {
            Draw(scenery, (min, max));
            return true;
        }

        return false;
    }

    public void Dispose()
    {
        _shader.Dispose();
        _target.Dispose();
    }

    /// <summary>The floor that the camera sees, in the sun's space.</summary>
    private static Bounds FloorInView(Viewpoint camera)
    {
        Matrix4x4.Invert(camera.WorldToClip, out var clipToWorld);
        var area = Bounds.Empty;
        for (var corner = 0; corner < 4; corner++)
        {
            var point = Vector4.Transform(new Vector4((corner & 1) * 2 - 1, (corner & 2) - 1, 0, 1), clipToWorld);
            var ray = Vector3.Normalize(point.AsVector3() / point.W - camera.Eye);
            var onFloor = camera.Eye + ray * (Math.Max(1, camera.Eye.Y) / Math.Max(-ray.Y, 1 / Reach));
            area = area.With(Vector3.Transform(onFloor, Viewpoint.Facing(Sun.Rotation)));
        }

        return area;
    }

    /// <summary>Moves the map over the area unless it fits already, and tells whether it moved.</summary>
    private bool Cover(Bounds area)
    {
        var needed = Math.Max(area.Extents.X, area.Extents.Y);
        var reach = Vector3.Abs(area.Center - _center) + area.Extents;
        var isWellSized = _halfSize > needed * MathF.Sqrt(Margin) && _halfSize < needed * Margin * Margin;
        if (isWellSized && Math.Max(reach.X, reach.Y) <= _halfSize)
        {
            return false;
        }

        // Keeping the size and moving by whole texels leaves every shadow's edge exactly where it was.
        _halfSize = isWellSized ? _halfSize : needed * Margin;
        _center = Vector3.Round(area.Center / TexelSize) * TexelSize;
        View = Viewpoint.Parallel(Sun.Rotation, _center, new Vector3(_halfSize, _halfSize, HalfDepth));
        return true;
    }

    /// <summary>The texels that a box covers, with a margin, within the map.</summary>
    private (Vector2 Min, Vector2 Max) TexelsOf(Bounds bounds)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? bounds.Min.X : bounds.Max.X, (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z);
            var texel = (Vector4.Transform(new Vector4(point, 1), View.WorldToClip).AsVector2() * 0.5f + new Vector2(0.5f)) * Resolution;
            (min, max) = (Vector2.Min(min, texel), Vector2.Max(max, texel));
        }

        var margin = new Vector2(ChangeMargin);
        return (Vector2.Clamp(Vector2.Truncate(min) - margin, Vector2.Zero, new Vector2(Resolution)),
            Vector2.Clamp(Vector2.Truncate(max) + Vector2.One + margin, Vector2.Zero, new Vector2(Resolution)));
    }

    /// <summary>Draws the texels from min to max again, and only the scenery that can reach them.</summary>
    private void Draw(Scenery scenery, (Vector2 Min, Vector2 Max) texels)
    {
        var isWhole = texels.Min == Vector2.Zero && texels.Max == new Vector2(Resolution);
        _target.Bind();
        if (!isWhole)
        {
            var size = texels.Max - texels.Min;
            gl.Enable(EnableCap.ScissorTest);
            gl.Scissor((int)texels.Min.X, (int)texels.Min.Y, (uint)size.X, (uint)size.Y);
        }

        gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("worldToClip", View.WorldToClip);
        scenery.DrawShadowCasters(View, isWhole ? static _ => true : bounds => Overlaps(TexelsOf(bounds), texels));
        gl.Disable(EnableCap.ScissorTest);
    }

    private static bool Overlaps((Vector2 Min, Vector2 Max) one, (Vector2 Min, Vector2 Max) other) =>
        one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
}
