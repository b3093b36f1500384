/*
 * Builds a program from two shader texts embedded in the assembly, and sets its uniforms by name.
 * The constructor compiles both, links them and throws with the driver's log if either step fails.
 * Each Set acts on whichever program is current in OpenGL, so Use must come first; it returns the
 * object so that a Set can follow directly.
 */
using Silk.NET.OpenGL;

namespace HiddenHorns.Desktop;

/// <summary>A vertex and a fragment shader from the Shaders folder. Setting a uniform that they lack does nothing.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="switches">Names that the shaders can test with #ifdef.</param>
    public ShaderProgram(GL gl, string vertex, string fragment, params string[] switches)
    {
        (_gl, _handle) = (gl, gl.CreateProgram());
        // The version must stand before the defines, and both before the file's own text. Each
        // switch adds one define line, so TEXTURED is then seen by both shaders.
        var header = "#version 330 core\n" + string.Concat(switches.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header, vertex + ".vert");
        Attach(ShaderType.FragmentShader, header, fragment + ".frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException(
                $"{vertex} and {fragment} do not link: {gl.GetProgramInfoLog(_handle)}"
            );
    }

    public ShaderProgram Use()
    {
        _gl.UseProgram(_handle);
        return this;
    }

    /// <summary>
    /// Sets an int or a sampler. A whole-number literal picks this overload, which OpenGL rejects
    /// for a float uniform, so write 1f there.
    /// </summary>
    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Colour value) => _gl.Uniform4(Location(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Takes one matrix or a whole array. Matrix4x4 is stored by rows and OpenGL reads columns, so
    /// without transposing the shader gets the form that multiplies a column vector from the left.
    /// </summary>
    public void Set(string name, params ReadOnlySpan<Matrix4x4> values)
    {
        fixed (Matrix4x4* first = values)
            _gl.UniformMatrix4(Location(name), (uint)values.Length, transpose: false, (float*)first);
    }

    /// <summary>
    /// A name that the shaders lack gives -1, which is remembered like any other location and which
    /// OpenGL ignores when set.
    /// </summary>
    private int Location(string name) =>
        _locations.TryGetValue(name, out var known) ? known : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        // The file name must be the full name of the embedded resource, such as Quad.vert.
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // Only marks the shader for deletion: OpenGL keeps it for as long as it is attached to the
        // program.
        _gl.DeleteShader(shader);
    }
}
