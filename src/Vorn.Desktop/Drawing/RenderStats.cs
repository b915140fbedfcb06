namespace Vorn.Desktop.Drawing;

/// <summary>What the last frame asked of the graphics driver.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Those of the triangles that were merged anew for this frame alone, because they move.</summary>
    public int MovingTriangles { get; internal set; }

    /// <summary>Whether the scenery's shadows were drawn again.</summary>
    public bool RedrewShadows { get; internal set; }

    internal void CountDrawCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset()
    {
        DrawCalls = Triangles = MovingTriangles = 0;
        RedrewShadows = false;
    }
}
