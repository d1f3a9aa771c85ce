/*
 * Builds a program from two GLSL sources, given directly or read from embedded resources by Load,
 * and gives access to its uniforms. The constructor compiles, attaches and links, and throws with
 * the driver's log if a step fails, so a finished object holds a linked program. Call Use before a
 * setter, because the glUniform calls write to whichever program is current.
 */
using Silk.NET.OpenGL;

namespace Wardkeep.Desktop.Gl;

/// <summary>A linked pair of shaders. The setters write uniforms of the program, which must be in use.</summary>
public sealed class ShaderProgram : IDisposable
{
    private const string VersionLine = "#version 330 core\n";

    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Filled by Locate on first use of a name; a location stays fixed for as long as the program
    /// is not linked again.
    /// </summary>
    private readonly Dictionary<string, int> locations = [];

    /// <summary>Compiles two sources; one without a version line is taken as GLSL 3.30.</summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexSource);
        Attach(ShaderType.FragmentShader, fragmentSource);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(handle)}");
    }

    /// <summary>Compiles two embedded shader files with the given names defined.</summary>
    public static ShaderProgram Load(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        // One line for each name, put before both sources. With any define the text no longer
        // starts with a version line, so Attach adds its own; a file loaded with defines must
        // therefore not carry one.
        var header = string.Concat(defines.Select(name => $"#define {name}\n"));
        return new ShaderProgram(gl, header + ReadEmbedded(vertexFile), header + ReadEmbedded(fragmentFile));
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, int value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Locate(name), value);

    /// <summary>The shader applies it as <c>matrix * vector</c>.</summary>
    public unsafe void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private static string ReadEmbedded(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new ArgumentException($"No shader file is named '{file}'.", nameof(file)));
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        // GLSL wants the version directive ahead of everything but comments and white space, so it
        // goes before the defines too.
        gl.ShaderSource(shader, source.StartsWith("#version", StringComparison.Ordinal) ? source : VersionLine + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {type} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // The shader is still attached, so this only marks it; OpenGL frees it once the program is
        // deleted.
        gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // An unknown name gives -1, which is cached as well, and OpenGL silently ignores writes to
        // that location.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }
}
