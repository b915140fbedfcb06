namespace Vorn.Desktop.Drawing;

/// <summary>What the last frame asked of the graphics driver.</summary>
public sealed class RenderStats
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    /// <summary>Whether the scenery's shadows were drawn again.</summary>
    public bool RedrewShadows { get; internal set; }

    internal void CountDrawCall(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset()
    {
        DrawCalls = Triangles = 0;
        RedrewShadows = false;
    }
}
