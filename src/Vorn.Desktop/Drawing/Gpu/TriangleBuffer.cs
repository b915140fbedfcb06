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
    private readonly uint _vertices;
    private readonly uint _indices;
    private int _seenCount;
    private int _shadowCount;

    public TriangleBuffer(GL gl, RenderStats stats)
    {
        (_gl, _stats) = (gl, stats);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.DescribeVertex(AttributeSizes);
    }

    public void Upload(MeshMerger merged, BufferUsageARB usage)
    {
        (_seenCount, _shadowCount) = (merged.SeenIndices.Length, merged.ShadowIndices.Length);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, merged.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(_seenCount + _shadowCount) * sizeof(int), null, usage);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, 0, merged.SeenIndices);
        _gl.BufferSubData(BufferTargetARB.ElementArrayBuffer, _seenCount * sizeof(int), merged.ShadowIndices);
    }

    public void Draw() => Draw(first: 0, _seenCount);

    public void DrawShadowCasters() => Draw(first: _seenCount, _shadowCount);

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void Draw(int first, int count)
    {
        if (count > 0)
        {
            _gl.BindVertexArray(_layout);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
            _stats.CountDrawCall(count / 3);
        }
    }
}
