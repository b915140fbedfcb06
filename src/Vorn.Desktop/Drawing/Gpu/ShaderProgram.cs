/*
 * Builds an OpenGL program from two shader sources embedded in the assembly. The constructor
 * compiles and links them, and throws with the driver's log if either step fails, so a constructed
 * instance is linked. Call Use before Set: a setter looks the location up in this program but
 * writes to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Vorn.Desktop.Drawing.Gpu;

/// <summary>A vertex and a fragment shader from the Shaders folder. The setters act on the program in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _program;
    private readonly string? _option;
    private readonly Dictionary<string, int> _uniforms = [];

    /// <param name="option">A name that both shaders see defined, so that one source can serve two programs.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string? option = null)
    {
        (_gl, _option) = (gl, option);
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFile);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_program)}");
        }
    }

    public void Use() => _gl.UseProgram(_program);

    public void Set(string uniform, float value) => _gl.Uniform1(Locate(uniform), value);

    public void Set(string uniform, Vector2 value) => _gl.Uniform2(Locate(uniform), value);

    public void Set(string uniform, Vector3 value) => _gl.Uniform3(Locate(uniform), value);

    /// <summary>
    /// Matrix4x4 lies in memory row by row and OpenGL reads columns, so the shader sees the
    /// transpose, which suits a matrix multiplied by a column vector.
    /// </summary>
    public unsafe void Set(string uniform, Matrix4x4 value) => _gl.UniformMatrix4(Locate(uniform), 1, transpose: false, &value.M11);

    public void Dispose() => _gl.DeleteProgram(_program);

    private void Attach(ShaderType type, string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var source = reader.ReadToEnd();
        if (_option is not null)
        {
            // The version has to come first.
            var afterVersion = source.IndexOf('\n') + 1;
            // If the first line is 12 characters long, its line break is at index 12 and the
            // define goes in at 13.
            source = source.Insert(afterVersion, $"#define {_option}\n");
        }

        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_program, shader);
        // An attached shader is only marked for deletion, and goes when the program is deleted.
        _gl.DeleteShader(shader);
    }

    private int Locate(string uniform)
    {
        if (!_uniforms.TryGetValue(uniform, out var location))
        {
            // A name that the linked program does not use gives -1, which is cached like any other
            // and which OpenGL ignores when set.
            _uniforms[uniform] = location = _gl.GetUniformLocation(_program, uniform);
        }

        return location;
    }
}
