/*
 * Keeps vertices and indices on the graphics card, with the seen triangles' indices first and the
 * shadow casters' after them. Upload replaces both buffers' contents and records the two counts,
 * from which Draw and DrawShadowCasters pick their range. Until the first Upload both counts are
 * zero and nothing is drawn.
 */
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Models;
using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>Triangles in the graphics card's memory, drawn with one call.</summary>
internal sealed unsafe class TriangleBuffer : IDisposable
{
    /// <summary>The floats in each part of a <see cref="Vertex"/>: position, normal, colour, and shine with glow.</summary>
    private static readonly int[] AttributeSizes = [3, 3, 4, 2];

    private readonly GL _gl;
    private readonly RenderStats _stats;
    private readonly uint _layout;
    private readonly ReusedBuffer _vertices;
    private readonly ReusedBuffer _indices;
    private int _seenCount;
    private int _shadowCount;

    public TriangleBuffer(GL gl, RenderStats stats)
    {
        (_gl, _stats) = (gl, stats);
        _layout = gl.GenVertexArray();
        (_vertices, _indices) = (new(gl, stats, BufferTargetARB.ArrayBuffer), new(gl, stats, BufferTargetARB.ElementArrayBuffer));
        gl.BindVertexArray(_layout);
        // Reserving zero bytes allocates nothing but binds the buffer: the attributes described
        // below refer to the bound vertex buffer, and the vertex array remembers the index buffer.
        _vertices.Reserve(0, BufferUsageARB.StaticDraw);
        _indices.Reserve(0, BufferUsageARB.StaticDraw);
        gl.DescribeVertex(AttributeSizes);
    }

    public void Upload(MeshMerger merged, BufferUsageARB usage)
    {
        (_seenCount, _shadowCount) = (merged.SeenIndices.Length, merged.ShadowIndices.Length);
        // This comes first because binding an index buffer changes whichever vertex array is
        // bound.
        _gl.BindVertexArray(_layout);
        _vertices.Fill(merged.Vertices, usage);
        _indices.Reserve((nuint)(_seenCount + _shadowCount) * sizeof(int), usage);
        _indices.Write(0, merged.SeenIndices);
        _indices.Write(_seenCount * sizeof(int), merged.ShadowIndices);
    }

    public void Draw() => Draw(first: 0, _seenCount);

    public void DrawShadowCasters() => Draw(first: _seenCount, _shadowCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _vertices.Dispose();
        _indices.Dispose();
    }

    private void Draw(int first, int count)
    {
        if (count > 0)
        {
            _gl.BindVertexArray(_layout);
            // The offset is in bytes: after 300 seen indices, the shadow casters start at 1200.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            _stats.CountDrawCall(count / 3);
        }
    }
}
