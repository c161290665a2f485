/*
 * Compiles and links a vertex and a fragment stage out of embedded source pieces, then sets the
 * program's uniforms by name. The constructor does all the building, throws with the driver's log
 * if a step fails, and ties each sampler to its texture unit. Later callers need Use before Set,
 * because OpenGL sends a uniform to the program in use.
 */
using Silk.NET.OpenGL;

namespace Brightport.Desktop.Rendering;

/// <summary>The texture units, each named like the sampler that reads it.</summary>
internal enum Sampler
{
    /// <summary>
    /// The position in this list is the unit number, and the name is looked up in the shader, so
    /// neither can change alone.
    /// </summary>
    Picture,
    Noise,
    SceneryMap,
    MoverMap,
}

/// <summary>A program built from the embedded shader files, each stage headed by its switches and the scene's uniforms.</summary>
internal sealed unsafe class ShaderProgram
{
    private readonly Dictionary<string, int> locations = [];
    private readonly GL gl;
    private readonly uint id;

    public ShaderProgram(GL gl, string[] vertexFiles, string[] fragmentFiles, params string[] switches)
    {
        this.gl = gl;
        id = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFiles, switches);
        Attach(ShaderType.FragmentShader, fragmentFiles, switches);
        gl.LinkProgram(id);
        if (gl.GetProgram(id, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFiles[^1]} does not link: {gl.GetProgramInfoLog(id)}");

        Use();
        foreach (var sampler in Enum.GetValues<Sampler>())
        {
            var name = sampler.ToString();
            // SceneryMap, for example, sets the uniform sceneryMap to 2. A sampler the program
            // lacks has location -1, which OpenGL ignores.
            gl.Uniform1(Location(char.ToLowerInvariant(name[0]) + name[1..]), (int)sampler);
        }
    }

    public void Use() => gl.UseProgram(id);

    public void Set(string uniform, Vector4 value) => gl.Uniform4(Location(uniform), value);

    /// <summary>
    /// The rows go over untransposed and the shader reads them as columns, which suits a matrix
    /// multiplied by a column vector there.
    /// </summary>
    public void Set(string uniform, Matrix4x4 value) => gl.UniformMatrix4(Location(uniform), 1, false, &value.M11);

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Attach(ShaderType stage, string[] files, string[] switches)
    {
        // The version line has to come first, and the switches precede the sources that may test
        // them.
        string[] lines =
        [
            "#version 330 core",
            .. switches.Select(name => $"#define {name}"),
            Read("Scene"),
            .. files.Select(Read),
        ];
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, string.Join('\n', lines));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{files[^1]} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(id, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }

    private int Location(string uniform)
    {
        if (!locations.TryGetValue(uniform, out var location))
            locations[uniform] = location = gl.GetUniformLocation(id, uniform);
        return location;
    }
}
