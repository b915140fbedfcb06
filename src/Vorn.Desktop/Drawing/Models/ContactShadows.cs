using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>
/// A soft, round shade on the floor under each moving part that stands on it, such as a foot or a wheel, so that what walks is
/// seen to touch the ground even inside the shadow of a building. All of them take one draw call.
/// </summary>
internal sealed class ContactShadows : IDisposable
{
    /// <summary>A part whose lowest point is higher than this is off the ground.</summary>
    private const float Touching = 0.15f;

    /// <summary>Lower than this, a part lies on the floor rather than standing on it.</summary>
    private const float LowestStanding = 0.25f;

    /// <summary>How far the shade reaches beyond the part, in its own half widths and in metres.</summary>
    private const float Spread = 1.6f;

    private const float Margin = 0.08f;

    /// <summary>Over the floor's markings, just under the flattened shadows.</summary>
    private const float Height = 0.06f;

    /// <summary>The floats of a corner: its place, and where it lies on the disc.</summary>
    private static readonly int[] AttributeSizes = [3, 2];

    private static readonly Vector2[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(-1, -1), new(1, 1), new(1, -1)];

    private readonly GL _gl;
    private readonly RenderStats _stats;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly ReusedBuffer _vertices;
    private readonly List<float> _corners = [];

    public ContactShadows(GL gl, RenderStats stats)
    {
        (_gl, _stats) = (gl, stats);
        _shader = new ShaderProgram(gl, "contact-shadow.vert", "contact-shadow.frag");
        (_layout, _vertices) = (gl.GenVertexArray(), new ReusedBuffer(gl, stats, BufferTargetARB.ArrayBuffer));
        gl.BindVertexArray(_layout);
        _vertices.Reserve(0, BufferUsageARB.StreamDraw);
        gl.DescribeVertex(AttributeSizes);
    }

    /// <summary>Forgets the shades of a frame that was prepared but not drawn.</summary>
    public void Begin() => _corners.Clear();

    /// <summary>Adds a shade under the node if it stands on the floor.</summary>
    public void Add(MeshNode node)
    {
        var bounds = Bounds.Of(node);
        if (!node.CastsShadow || bounds.Min.Y > Touching || bounds.Max.Y < LowestStanding)
        {
            return;
        }

        var radius = Math.Max(bounds.Extents.X, bounds.Extents.Z) * Spread + Margin;
        foreach (var corner in Corners)
        {
            _corners.AddRange([bounds.Center.X + corner.X * radius, Height, bounds.Center.Z + corner.Y * radius, corner.X, corner.Y]);
        }
    }

    /// <summary>Writes the shades added since <see cref="Begin"/>, for <see cref="Draw"/>.</summary>
    public void Upload()
    {
        if (_corners.Count > 0)
        {
            _gl.BindVertexArray(_layout);
            _vertices.Fill<float>(CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        }
    }

    /// <summary>Darkens the colours under the shades and leaves the sunlight that each pixel has left to lose as it was.</summary>
    public void Draw(Viewpoint view)
    {
        var count = _corners.Count / (AttributeSizes[0] + AttributeSizes[1]);
        if (count > 0)
        {
            _shader.Use();
            _shader.Set("worldToClip", view.WorldToClip);
            _gl.Enable(EnableCap.Blend);
            _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.Zero, BlendingFactor.One);
            _gl.DepthMask(false);
            _gl.BindVertexArray(_layout);
            _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
            _gl.DepthMask(true);
            _stats.CountDrawCall(count / 3);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _shader.Dispose();
    }
}
