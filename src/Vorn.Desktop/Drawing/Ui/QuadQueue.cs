using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>
/// Collects quads from back to front and draws them with few calls: a quad joins an earlier batch of its material whenever
/// nothing added since then overlaps it.
/// </summary>
internal sealed class QuadQueue : IDisposable
{
    /// <summary>The floats in each part of a <see cref="Corner"/>.</summary>
    private static readonly int[] AttributeSizes = [2, 2, 4, 4, 4, 4, 4];

    private readonly GL _gl;
    private readonly RenderStats _stats;
    private readonly Brushes _brushes;
    private readonly List<QuadBatch> _batches = [];
    private readonly uint _layout;
    private readonly ReusedBuffer _corners;
    private int _batchesInUse;

    public QuadQueue(GL gl, RenderStats stats, Brushes brushes)
    {
        (_gl, _stats, _brushes) = (gl, stats, brushes);
        (_layout, _corners) = (gl.GenVertexArray(), new ReusedBuffer(gl, stats, BufferTargetARB.ArrayBuffer));
        gl.BindVertexArray(_layout);
        _corners.Renew(0, BufferUsageARB.StreamDraw);
        gl.DescribeVertex(AttributeSizes);
    }

    /// <summary>What has been queued since the last flush, from back to front.</summary>
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(_batches)[.._batchesInUse];

    /// <summary>The batch to which quads that cover those pixels are to be added.</summary>
    public QuadBatch BatchFor(Material material, Rect pixels)
    {
        var batch = FindJoinable(material, pixels) ?? StartBatch(material);
        batch.Claim(pixels);
        return batch;
    }

    /// <summary>Writes every batch before drawing the first, so that no draw waits on a write to the storage it reads.</summary>
    public void Flush(Matrix4x4 toClip)
    {
        Upload();
        DrawUploaded(toClip);
    }

    /// <summary>
    /// Writes what has been queued, for <see cref="DrawUploaded"/>; nothing may be queued in between. Done before a frame's first
    /// draw, a large write need not wait for a driver that takes calls on a thread of its own to work through the draws before it.
    /// </summary>
    public void Upload()
    {
        if (_batchesInUse == 0)
        {
            return;
        }

        _gl.BindVertexArray(_layout);
        var cornerSize = Unsafe.SizeOf<Corner>();
        var corners = 0;
        for (var i = 0; i < _batchesInUse; i++)
        {
            corners += _batches[i].Corners.Length;
        }

        _corners.Renew((nuint)(corners * cornerSize), BufferUsageARB.StreamDraw);
        var first = 0;
        for (var i = 0; i < _batchesInUse; i++)
        {
            _corners.Write(first * cornerSize, _batches[i].Corners);
            first += _batches[i].Corners.Length;
        }
    }

    /// <summary>Draws what <see cref="Upload"/> wrote, and empties the queue.</summary>
    public void DrawUploaded(Matrix4x4 toClip)
    {
        if (_batchesInUse == 0)
        {
            return;
        }

        _gl.BindVertexArray(_layout);
        var first = 0;
        for (var i = 0; i < _batchesInUse; i++)
        {
            Draw(_batches[i], first, toClip);
            first += _batches[i].Corners.Length;
        }

        _batchesInUse = 0;
        ClipTo(null);
    }

    /// <summary>Drops what has been queued without drawing it.</summary>
    public void Clear() => _batchesInUse = 0;

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _corners.Dispose();
    }

    private QuadBatch? FindJoinable(Material material, Rect pixels)
    {
        QuadBatch? earliest = null;
        for (var i = _batchesInUse - 1; i >= 0; i--)
        {
            earliest = _batches[i].Material == material ? _batches[i] : earliest;
            if (_batches[i].Overlaps(pixels))
            {
                break;
            }
        }

        return earliest;
    }

    private QuadBatch StartBatch(Material material)
    {
        if (_batchesInUse == _batches.Count)
        {
            _batches.Add(new QuadBatch());
        }

        var batch = _batches[_batchesInUse++];
        batch.Reset(material);
        return batch;
    }

    private void Draw(QuadBatch batch, int first, Matrix4x4 toClip)
    {
        var (brush, clip, texture) = batch.Material;
        _brushes.Use(brush, toClip);
        ClipTo(clip);
        _gl.BindTexture(TextureTarget.Texture2D, texture);
        _gl.DrawArrays(PrimitiveType.Triangles, first, (uint)batch.Corners.Length);
        _stats.CountDrawCall(batch.Corners.Length / 3);
    }

    private void ClipTo(Rect? clip)
    {
        if (clip is { } pixels)
        {
            var (min, max) = (Vector2.Truncate(pixels.Min), Vector2.Truncate(pixels.Max + Vector2.One));
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor((int)min.X, (int)min.Y, (uint)(max.X - min.X), (uint)(max.Y - min.Y));
        }
        else
        {
            _gl.Disable(EnableCap.ScissorTest);
        }
    }
}
