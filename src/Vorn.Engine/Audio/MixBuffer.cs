using System.Buffers;
using System.Runtime.InteropServices;

namespace Vorn.Engine.Audio;

/// <summary>
/// Zeroed floats outside the managed heap, for a mix that is needed only while a clip is made. Freed, it goes back to the
/// system at once, where a large array would keep the heap grown until the collector came round.
/// </summary>
internal sealed unsafe class MixBuffer(int length) : MemoryManager<Vector2>
{
    private Vector2* _samples = (Vector2*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(Vector2));

    public override Span<Vector2> GetSpan() => new(_samples, length);

    public override MemoryHandle Pin(int elementIndex = 0) => new(_samples + elementIndex);

    public override void Unpin()
    {
    }

    protected override void Dispose(bool disposing)
    {
        NativeMemory.Free(_samples);
        _samples = null;
    }
}
