/*
 * Builds one shader program per brush up front, and binds the chosen one together with its matrix.
 */
using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Ui;

/// <summary>The shader of each <see cref="Brush"/>, shared by every queue of quads.</summary>
internal sealed class Brushes(GL gl) : IDisposable
{
    /// <summary>
    /// Names come in order of value, so casting a brush to an index works only while values run
    /// from zero without gaps.
    /// </summary>
    private readonly ShaderProgram[] _shaders =
        [.. Enum.GetNames<Brush>().Select(brush => new ShaderProgram(gl, "ui.vert", $"ui-{brush.ToLowerInvariant()}.frag"))];

    public void Use(Brush brush, Matrix4x4 toClip)
    {
        var shader = _shaders[(int)brush];
        shader.Use();
        shader.Set("toClip", toClip);
    }

    public void Dispose() => Array.ForEach(_shaders, static shader => shader.Dispose());
}
