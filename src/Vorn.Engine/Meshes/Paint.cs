namespace Vorn.Engine.Meshes;

/// <summary>A surface's colour, how metallic its highlight is and how much it gives its own light, both from 0 to 1.</summary>
public readonly record struct Paint(Color Color, float Shine = 0, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color);
}
