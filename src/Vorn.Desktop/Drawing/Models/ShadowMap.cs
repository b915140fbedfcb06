using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// The scenery as the sun sees it, over an area somewhat larger than the view. It is only drawn again when the scenery changes
/// or the view leaves that area, so in most frames the scenery's shadows cost no triangles.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    /// <summary>Redrawing costs a software renderer in step with the texels; at this size the filtered edges still look alike.</summary>
    private const int Resolution = 1024;
    private const float Margin = 1.3f;
    private const float HalfDepth = 150;

    /// <summary>How far towards the horizon shadows reach, in heights of the camera above the floor.</summary>
    private const float Reach = 4;

    private readonly RenderTarget _target = RenderTarget.ForShadows(gl, new Vector2(Resolution));
    private readonly ShaderProgram _shader = new(gl, "depth.vert", "depth.frag");
    private Vector3 _center;
    private float _halfSize;
    private int _sceneryVersion = -1;

    public Viewpoint View { get; private set; }

    public uint Texture => _target.Texture;

    /// <summary>In world units.</summary>
    public float TexelSize => 2 * _halfSize / Resolution;

    /// <summary>Tells whether the map had to be drawn again.</summary>
    public bool Refresh(Scenery scenery, Viewpoint camera)
    {
        if (Cover(FloorInView(camera)) || scenery.Version != _sceneryVersion)
        {
            _sceneryVersion = scenery.Version;
            Draw(scenery);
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

    private void Draw(Scenery scenery)
    {
        _target.Bind();
        gl.Clear(ClearBufferMask.DepthBufferBit);
        _shader.Use();
        _shader.Set("worldToClip", View.WorldToClip);
        scenery.DrawShadowCasters(View);
    }
}
