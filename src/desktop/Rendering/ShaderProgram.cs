/*
 * Builds a program from two embedded shader files and a list of defines, so that one pair of files
 * can serve several variants. The constructor puts the same head before both sources, compiles and
 * attaches each through Attach, then links; a failure at either step throws with the driver's log.
 * Read pastes in included files before the compiler sees the text. After that, callers select the
 * program with Use and look up locations with Uniform.
 */
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace Norvik.Desktop.Rendering;

/// <summary>A linked pair of the files in Shaders/. Each may <c>#include</c> others.</summary>
public sealed partial class ShaderProgram
{
    private readonly GL gl;
    private readonly uint handle;
    /// <summary>
    /// Locations by name, filled by Uniform on first request. A -1 is kept too, so an absent name
    /// is asked of the driver only once.
    /// </summary>
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="defines">What follows <c>#define</c>, for each switch or constant of this variant.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params string[] defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // GLSL wants the version before all else, so it leads and shader files must not state
        // their own. The define SHADOWED gives "#version 330 core", then "#define SHADOWED", then
        // the file.
        string head = "#version 330 core\n" + string.Concat(defines.Select(define => $"#define {define}\n"));
        Attach(ShaderType.VertexShader, vertexFile, head);
        Attach(ShaderType.FragmentShader, fragmentFile, head);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    /// <summary>A uniform's location, or -1 when this variant has none of that name.</summary>
    public int Uniform(string name) =>
        uniforms.TryGetValue(name, out int location) ? location : uniforms[name] = gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType type, string file, string head)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, head + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");

        gl.AttachShader(handle, shader);
        // An attached shader is only marked for deletion, and lives on until the program lets go
        // of it.
        gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream("Shaders/" + file)
            ?? throw new FileNotFoundException($"There is no shader file {file}.");
        using var reader = new StreamReader(stream);
        // Each included file goes through Read as well, so includes may nest.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    /// <summary>
    /// The directive must start its line, and the name is taken as written up to the next white
    /// space, so it goes without quotes.
    /// </summary>
    [GeneratedRegex(@"^#include (\S+)", RegexOptions.Multiline)]
    private static partial Regex Include();
}
