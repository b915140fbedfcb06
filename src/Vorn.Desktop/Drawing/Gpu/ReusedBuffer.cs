using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>
/// A buffer that keeps its storage while what it is given still fits. Data of much the same size every frame is then written in
/// place, rather than into a freshly allocated block of the driver's memory each time.
/// </summary>
internal sealed unsafe class ReusedBuffer(GL gl, RenderStats stats, BufferTargetARB target) : IDisposable
{
    /// <summary>Room for this much more than asked, so that a batch that grows a little at a time seldom allocates.</summary>
    private const float Headroom = 1.5f;

    /// <summary>The least storage that <see cref="Renew"/> gives, in bytes.</summary>
    private const uint LeastRenewal = 1 << 16;

    private readonly uint _handle = gl.GenBuffer();
    private nuint _capacity;

    /// <summary>Binds the buffer, and gives it new storage only when that many bytes do not fit in what it has.</summary>
    public void Reserve(nuint bytes, BufferUsageARB usage)
    {
        gl.BindBuffer(target, _handle);
        if (bytes > _capacity)
        {
            _capacity = (nuint)(bytes * Headroom);
            gl.BufferData(target, _capacity, null, usage);
            stats.CountAllocation();
        }
    }

    /// <summary>
    /// Binds the buffer and gives it fresh storage, for data that is all written before any draw reads it. Draws still waiting
    /// on the old storage then never hold up the writer. The storage is rounded up to a power of two, so that the driver asks the
    /// C library for blocks of a few sizes only, which it hands out again rather than leaving them as holes in its heap.
    /// </summary>
    public void Renew(nuint bytes, BufferUsageARB usage)
    {
        gl.BindBuffer(target, _handle);
        _capacity = Math.Max(LeastRenewal, BitOperations.RoundUpToPowerOf2(bytes));
        gl.BufferData(target, _capacity, null, usage);
    }

    /// <summary>Writes into the bound buffer's storage, at an offset in bytes.</summary>
    public void Write<T>(nint offset, ReadOnlySpan<T> data) where T : unmanaged => gl.BufferSubData(target, offset, data);

    /// <summary>Binds the buffer and fills it from the start.</summary>
    public void Fill<T>(ReadOnlySpan<T> data, BufferUsageARB usage) where T : unmanaged
    {
        Reserve((nuint)(data.Length * sizeof(T)), usage);
        Write(0, data);
    }

    public void Dispose() => gl.DeleteBuffer(_handle);
}
