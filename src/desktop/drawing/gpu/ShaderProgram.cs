/*
 * Builds a linked program from one source text compiled twice, and sets its uniforms by name. Load
 * reads the text from the assembly's resources; the constructor compiles and links it, and throws
 * a GraphicsException if either fails. Device must be attached before that, and Use must come
 * before Set, which writes to the program in use.
 */
using Silk.NET.OpenGL;

namespace Duskhold.Desktop.Drawing.Gpu;

/// <summary>A program from one file of the shaders folder, which holds both stages under VERTEX and FRAGMENT.</summary>
public sealed class ShaderProgram
{
    private readonly uint handle = Gl.CreateProgram();
    private readonly Dictionary<string, int> uniforms = [];

    /// <param name="switches">Names defined for the preprocessor, to pick a variant.</param>
    public ShaderProgram(string source, params IEnumerable<string> switches)
    {
        var defines = string.Concat(switches.Select(static name => $"#define {name}\n"));
        // The version has to come first. SHARED makes one declaration an output of the vertex
        // stage and an input of the fragment stage.
        Attach(ShaderType.VertexShader, $"#version 330 core\n#define VERTEX\n#define SHARED out\n{defines}{source}");
        Attach(ShaderType.FragmentShader, $"#version 330 core\n#define FRAGMENT\n#define SHARED in\n{defines}{source}");
        Gl.LinkProgram(handle);
        if (Gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new GraphicsException($"A shader does not link: {Gl.GetProgramInfoLog(handle)}");
    }

    public static ShaderProgram Load(string name, params IEnumerable<string> switches)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")!);
        return new(reader.ReadToEnd(), switches);
    }

    public void Use() => Gl.UseProgram(handle);

    public void Set(string name, int value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Locate(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Locate(name), value);

    /// <summary>
    /// Sent untransposed, the rows in memory become the shader's columns, so matrix times vector
    /// there equals vector times matrix here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    /// <summary>
    /// A name the linked program does not use gives -1, which is remembered too; setting it does
    /// nothing.
    /// </summary>
    private int Locate(string name) =>
        uniforms.TryGetValue(name, out var location) ? location : uniforms[name] = Gl.GetUniformLocation(handle, name);

    private void Attach(ShaderType stage, string source)
    {
        var shader = Gl.CreateShader(stage);
        Gl.ShaderSource(shader, source);
        Gl.CompileShader(shader);
        if (Gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new GraphicsException($"A shader does not compile: {Gl.GetShaderInfoLog(shader)}");

        Gl.AttachShader(handle, shader);
        // Only marks the shader for deletion: it lives on while attached to the program.
        Gl.DeleteShader(shader);
    }
}
