using Vorn.Engine.Meshes;
using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>A rounded rectangle as it is to look in this frame, in its node's units.</summary>
internal readonly record struct Shape(Rect Rect, float Radius, Color Top, Color Bottom)
{
    public Edging Outline { get; init; }

    public Edging Lip { get; init; }

    public float Blur { get; init; }

    /// <summary>How much of it shows, clockwise from the top.</summary>
    public float Turn { get; init; } = 1;
}
