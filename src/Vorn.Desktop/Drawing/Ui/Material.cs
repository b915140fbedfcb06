using Vorn.Engine.Ui;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>The shaders of the interface. Each is as short as its job allows, for the sake of software renderers.</summary>
internal enum Brush
{
    Plain,
    Shape,
    Glyph,
    Picture,
}

/// <summary>What quads must share to be drawn with one call.</summary>
internal readonly record struct Material(Brush Brush, Rect? Clip, uint Texture = 0);
