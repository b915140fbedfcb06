using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>
/// The screen's canvases, drawn into a picture of their own that is kept for as long as they look the same. They seldom change
/// from one frame to the next, so most frames only lay that picture over the finished scene, and only where the canvases cover it.
/// A frame in which they do change draws them before the scene, while a software renderer would otherwise wait for it.
/// </summary>
internal sealed class Overlay : IDisposable
{
    /// <summary>The picture is laid in squares of this many pixels, none of them twice, for a second layer would darken the first.</summary>
    private const int CellSize = 32;

    private static readonly int[] AttributeSizes = [2];

    private readonly GL _gl;
    private readonly RenderStats _stats;
    private readonly ShaderProgram _shader;
    private readonly uint _layout;
    private readonly ReusedBuffer _cells;
    private readonly List<Vector2> _cellCorners = [];
    private readonly List<(Material Material, int Corners)> _drawnBatches = [];
    private readonly List<Corner> _drawnCorners = [];
    private RenderTarget? _target;
    private long _drawnTextures = -1;

    public Overlay(GL gl, RenderStats stats, Brushes brushes)
    {
        (_gl, _stats) = (gl, stats);
        Queue = new QuadQueue(gl, stats, brushes);
        _shader = new ShaderProgram(gl, "overlay.vert", "overlay.frag");
        (_layout, _cells) = (gl.GenVertexArray(), new ReusedBuffer(gl, stats, BufferTargetARB.ArrayBuffer));
        gl.BindVertexArray(_layout);
        _cells.Reserve(0, BufferUsageARB.DynamicDraw);
        gl.DescribeVertex(AttributeSizes);
    }

    /// <summary>Where the screen's canvases are painted, to be drawn by <see cref="Render"/>.</summary>
    public QuadQueue Queue { get; }

    /// <summary>Draws what has been queued into the picture, unless the picture shows it already, and empties the queue.</summary>
    /// <param name="texturesVersion">Changes whenever a texture that the queue may use is drawn again.</param>
    public void Render(Vector2 size, long texturesVersion)
    {
        if (_target?.Size == size && texturesVersion == _drawnTextures && Shows(Queue))
        {
            Queue.Clear();
            return;
        }

        if (_target?.Size != size)
        {
            _target?.Dispose();
            _target = RenderTarget.ForTexture(_gl, size);
        }

        _drawnTextures = texturesVersion;
        Remember(Queue);
        CoverCells(size);
        _target.Bind();
        _gl.Disable(EnableCap.ScissorTest);
        _gl.ClearColor(0, 0, 0, 0);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _gl.UseFlatState();

        // Colours blend as they would on the scene; the cover adds up, so that the picture can be laid over it later.
        _gl.BlendFuncSeparate(BlendingFactor.SrcAlpha, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Queue.Flush(ToClip(size));

        // A software renderer starts on these pixels now, on its own threads, while this one goes on to the scene.
        _gl.Flush();
    }

    /// <summary>Lays the picture over the bound framebuffer, which must be of the size last rendered.</summary>
    public void Composite()
    {
        var count = _cellCorners.Count;
        if (_target is null || count == 0)
        {
            return;
        }

        _gl.UseFlatState();
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _shader.Use();
        _shader.Set("toClip", ToClip(_target.Size));
        _gl.BindTexture(TextureTarget.Texture2D, _target.Texture);
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)count);
        _stats.CountDrawCall(count / 3);
    }

    public void Dispose()
    {
        Queue.Dispose();
        _shader.Dispose();
        _gl.DeleteVertexArray(_layout);
        _cells.Dispose();
        _target?.Dispose();
    }

    private static Matrix4x4 ToClip(Vector2 size) => Matrix4x4.CreateOrthographicOffCenter(0, size.X, 0, size.Y, -1, 1);

    private static Vector2 CellOf(Vector2 pixel) => new(MathF.Floor(pixel.X / CellSize), MathF.Floor(pixel.Y / CellSize));

    private bool Shows(QuadQueue queue)
    {
        var batches = queue.Batches;
        if (batches.Length != _drawnBatches.Count)
        {
            return false;
        }

        var first = 0;
        for (var i = 0; i < batches.Length; i++)
        {
            var (material, count) = _drawnBatches[i];
            var corners = batches[i].Corners;
            if (batches[i].Material != material || corners.Length != count
                || !MemoryMarshal.AsBytes(corners).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(_drawnCorners).Slice(first, count))))
            {
                return false;
            }

            first += count;
        }

        return true;
    }

    private void Remember(QuadQueue queue)
    {
        _drawnBatches.Clear();
        _drawnCorners.Clear();
        foreach (var batch in queue.Batches)
        {
            _drawnBatches.Add((batch.Material, batch.Corners.Length));
            _drawnCorners.AddRange(batch.Corners);
        }
    }

    /// <summary>Lists two triangles for each row of neighbouring cells that any quad may touch.</summary>
    private void CoverCells(Vector2 size)
    {
        var (columns, rows) = ((int)MathF.Ceiling(size.X / CellSize), (int)MathF.Ceiling(size.Y / CellSize));
        Span<bool> covered = columns * rows <= 4096 ? stackalloc bool[columns * rows] : new bool[columns * rows];
        foreach (var batch in Queue.Batches)
        {
            foreach (var pixels in batch.Covered)
            {
                // A pixel whose centre lies on the edge is drawn, so the edges count as inside.
                var min = Vector2.Max(CellOf(pixels.Min - Vector2.One), Vector2.Zero);
                var max = Vector2.Min(CellOf(pixels.Max + Vector2.One), new Vector2(columns - 1, rows - 1));
                for (var row = (int)min.Y; row <= (int)max.Y && min.X <= max.X; row++)
                {
                    covered.Slice(row * columns + (int)min.X, (int)(max.X - min.X) + 1).Fill(true);
                }
            }
        }

        _cellCorners.Clear();
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!covered[row * columns + column])
                {
                    continue;
                }

                var start = column;
                while (column + 1 < columns && covered[row * columns + column + 1])
                {
                    column++;
                }

                var min = new Vector2(start, row) * CellSize;
                var max = Vector2.Min(new Vector2(column + 1, row + 1) * CellSize, size);
                _cellCorners.AddRange([min, min with { X = max.X }, max, min, max, min with { Y = max.Y }]);
            }
        }

        _gl.BindVertexArray(_layout);
        _cells.Fill<Vector2>(CollectionsMarshal.AsSpan(_cellCorners), BufferUsageARB.DynamicDraw);
    }
}
