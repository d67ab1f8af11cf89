/*
 * Builds a program from two embedded source files and gives callers its uniforms by name. Each
 * shader's text is the shared preamble, a define for the variant, then the file, so one file can
 * serve several programs, as blob.frag does for shadows and glows. A failure to compile or link
 * ends in a StartupException with the driver's log. Use must come before uniforms are set, since
 * they go to the program in use.
 */
using Pellory.Desktop.Services;
using Silk.NET.OpenGL;

namespace Pellory.Desktop.Rendering;

/// <summary>A vertex and a fragment shader from assets/shaders, compiled with <c>variant</c> defined.</summary>
internal sealed class ShaderProgram : IDisposable
{
    /// <summary>
    /// Invariant formatting keeps a decimal point in the numbers, since a culture's comma would
    /// break the GLSL. The version line must come first.
    /// </summary>
    private static readonly string Preamble = FormattableString.Invariant($"""
        #version 330 core
        #define MOST_DABS {Markings.MostDabs}
        #define GROUND_SIZE vec2({Material.GroundWidth}, {Material.GroundLength})
        #define OVERLAY_TURN {Atmosphere.OverlayTurn}
        {Source("common.glsl")}
        """);

    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// A name the program lacks is kept as -1, which OpenGL ignores when a uniform is set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string variant)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, variant);
        Attach(ShaderType.FragmentShader, fragmentFile, variant);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(fragmentFile, gl.GetProgramInfoLog(_handle));
        // GLSL 3.30 cannot give a block's binding point in the source, so it is set here.
        gl.UniformBlockBinding(_handle, gl.GetUniformBlockIndex(_handle, "Frame"), FrameUniforms.Binding);
    }

    /// <summary>The location of a uniform.</summary>
    public int this[string name] =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    public void Use() => _gl.UseProgram(_handle);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")!);
        return reader.ReadToEnd();
    }

    private static StartupException Refusal(string file, string log) =>
        new($"The graphics driver refused the shader {file} ({log.ReplaceLineEndings(" ").Trim()}).");

    private void Attach(ShaderType type, string file, string variant)
    {
        uint shader = _gl.CreateShader(type);
        // The line directive makes the driver's messages count from the start of the file, not of
        // the preamble.
        _gl.ShaderSource(shader, $"{Preamble}\n#define {variant}\n#line 1\n{Source(file)}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refusal(file, _gl.GetShaderInfoLog(shader));
        _gl.AttachShader(_handle, shader);
        // This only marks the shader, which lives on while it is attached to the program.
        _gl.DeleteShader(shader);
    }
}
