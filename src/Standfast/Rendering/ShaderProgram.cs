/*
 * Builds an OpenGL program from two embedded files and sets its uniforms by name. The constructor
 * compiles, attaches and links, and throws with the driver's log if a step fails, so a constructed
 * instance is linked. Uniform calls act on whichever program is in use, so Use must come before
 * Set. Everything here needs the thread on which the OpenGL context is current.
 */
using Silk.NET.OpenGL;

namespace Standfast.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from the embedded shader files, compiled with some definitions in front.</summary>
internal sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _uniforms = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] definitions)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version before all else, so the files must not state one themselves. The
        // definition EXACT adds the line "#define EXACT" below it, and a compile log then counts
        // the file's first line as 3.
        var header = "#version 330 core\n" + string.Concat(definitions.Select(definition => $"#define {definition}\n"));
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(_handle)}");
        }
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int x, int y) => _gl.Uniform2(Locate(name), x, y);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The rows of the matrix are read as columns without transposing, which suits a shader that
    /// multiplies matrix by vector.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Locate(string name)
    {
        // A name that the linked program lacks is kept as -1, which OpenGL silently ignores when
        // set; a misspelt uniform therefore raises no error.
        if (!_uniforms.TryGetValue(name, out var location))
        {
            _uniforms[name] = location = _gl.GetUniformLocation(_handle, name);
        }

        return location;
    }

    private void Attach(ShaderType type, string file, string header)
    {
        // The name must match the embedded resource exactly, including its case.
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"The shader {file} is not embedded."));
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + reader.ReadToEnd());
        _gl.CompileShader(shader);
        _gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
        {
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        }

        _gl.AttachShader(_handle, shader);
        // While attached, the shader is only marked for deletion; it goes when the program does.
        _gl.DeleteShader(shader);
    }
}
