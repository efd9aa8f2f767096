using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;
using static ThreeRounds.Desktop.Rendering.Device.Gpu;

namespace ThreeRounds.Desktop.Rendering.Device;

/// <summary>
/// A program made from one embedded .glsl file, which is compiled once with VERTEX and once with FRAGMENT defined and may
/// <c>#include "Other.glsl"</c>. VARYING is <c>out</c> in the first stage and <c>in</c> in the second.
/// </summary>
public sealed unsafe partial class Shader : IDisposable
{
    private readonly uint program = Gl.CreateProgram();
    private readonly Dictionary<string, int> locations = [];

    public Shader(string name, params string[] defines)
    {
        string source = string.Concat(defines.Select(define => $"#define {define}\n")) + Read($"{name}.glsl");
        uint vertex = Attach(ShaderType.VertexShader, "#define VERTEX\n#define VARYING out\n");
        uint fragment = Attach(ShaderType.FragmentShader, "#define FRAGMENT\n#define VARYING in\n");
        Gl.LinkProgram(program);

        // The stages are only freed once they are detached, and take more memory than the program.
        Gl.DetachShader(program, vertex);
        Gl.DetachShader(program, fragment);
        if (Gl.GetProgram(program, GLEnum.LinkStatus) == 0) throw new InvalidOperationException($"{name}: {Gl.GetProgramInfoLog(program)}");

        uint Attach(ShaderType type, string preamble)
        {
            uint stage = Gl.CreateShader(type);
            Gl.ShaderSource(stage, $"#version 330 core\n{preamble}{source}");
            Gl.CompileShader(stage);
            bool compiled = Gl.GetShader(stage, GLEnum.CompileStatus) != 0;
            if (!compiled) throw new InvalidOperationException($"{name}: {Gl.GetShaderInfoLog(stage)}");
            Gl.AttachShader(program, stage);
            Gl.DeleteShader(stage);
            return stage;
        }
    }

    /// <summary>Makes this the program that draws, and the one that the setters reach.</summary>
    public void Use() => Gl.UseProgram(program);

    public void Set(string name, int value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => Gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => Gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => Gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => Gl.Uniform4(Location(name), value);

    public void Set(string name, Matrix4x4 value) => Gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Set(string name, ReadOnlySpan<Vector4> values) => Gl.Uniform4(Location(name), MemoryMarshal.Cast<Vector4, float>(values));

    public void Dispose() => Gl.DeleteProgram(program);

    private int Location(string name)
    {
        if (!locations.TryGetValue(name, out int location)) locations[name] = location = Gl.GetUniformLocation(program, name);
        return location;
    }

    private static string Read(string file)
    {
        Stream source = typeof(Shader).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        using var reader = new StreamReader(source);
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
