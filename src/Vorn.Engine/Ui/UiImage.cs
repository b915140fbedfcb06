using Vorn.Engine.Meshes;

namespace Vorn.Engine.Ui;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite. Shapes and stages fill the rectangle; a model keeps its proportions inside it.</summary>
public class UiImage(Sprite? sprite = null, string name = "") : UiNode(name)
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies every colour of the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a shape shows, from 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public FillMode FillMode { get; init; }

    /// <summary>What a colour of the sprite looks like on this image.</summary>
    public virtual Color Shade(Color spriteColor) => spriteColor * Color;
}
