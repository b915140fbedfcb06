namespace Vorn.Desktop.Drawing;

/// <summary>What the last frame asked of the graphics driver.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Those of the triangles that were merged anew for this frame alone, because they move.</summary>
    public int MovingTriangles { get; internal set; }

    /// <summary>Buffers that had to be given new storage, which a frame like the last one should not need.</summary>
    public int BufferAllocations { get; private set; }

    /// <summary>Whether the scenery's shadows were drawn again.</summary>
    public bool RedrewShadows { get; internal set; }

    internal void CountDrawCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void CountAllocation() => BufferAllocations++;

    internal void Reset()
    {
        DrawCalls = Triangles = MovingTriangles = BufferAllocations = 0;
        RedrewShadows = false;
    }
}
