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
    private int _indexCount;

    public TriangleBuffer(GL gl, RenderStats stats)
    {
        (_gl, _stats) = (gl, stats);
        (_layout, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        var offset = 0;
        for (var i = 0u; i < AttributeSizes.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, AttributeSizes[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), offset);
            offset += AttributeSizes[i] * sizeof(float);
        }
    }

    public void Upload(MeshMerger merged, BufferUsageARB usage)
    {
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, merged.Vertices, usage);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, merged.Indices, usage);
        _indexCount = merged.Indices.Length;
    }

    public void Draw()
    {
        if (_indexCount > 0)
        {
            _gl.BindVertexArray(_layout);
            _gl.DrawElements(PrimitiveType.Triangles, (uint)_indexCount, DrawElementsType.UnsignedInt, null);
            _stats.CountDrawCall(_indexCount / 3);
        }
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
