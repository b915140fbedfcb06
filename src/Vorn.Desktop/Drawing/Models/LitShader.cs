using Silk.NET.OpenGL;
using Vorn.Desktop.Drawing.Gpu;

namespace Vorn.Desktop.Drawing.Models;

/// <summary>The light that every model is seen in.</summary>
/// <param name="option">A switch in the shaders' source, such as <see cref="ScreenDoor"/>.</param>
internal sealed class LitShader(GL gl, string fragmentFile, string? option = null) : IDisposable
{
    /// <summary>Hands each vertex's opacity on, for a fragment shader that leaves out that share of the pixels.</summary>
    public const string ScreenDoor = "SCREEN_DOOR";

    private readonly ShaderProgram _program = new(gl, "lit.vert", fragmentFile, option);

    public void Use(Viewpoint view, Vector3 sunDirection, ShadowMap? shadows = null)
    {
        _program.Use();
        _program.Set("worldToClip", view.WorldToClip);
        _program.Set("eye", view.Eye);
        _program.Set("toSun", -sunDirection);
        if (shadows is not null)
        {
            _program.Set("worldToShadow", shadows.View.WorldToClip);
            _program.Set("shadowTexel", shadows.TexelSize);
            gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        }
    }

    public void Dispose() => _program.Dispose();
}
