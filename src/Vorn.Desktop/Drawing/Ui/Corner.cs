using Vorn.Engine.Meshes;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>What a shader needs to know of a whole quad. The shaders say what the numbers mean.</summary>
internal readonly record struct QuadStyle(
    Color OutlineColor = default, Color LipColor = default, Vector4 Box = default, Vector4 Edge = default);

/// <param name="Point">A place in a texture or in a shape.</param>
internal readonly record struct Corner(Vector2 Position, Vector2 Point, Color Color, QuadStyle Style);
