// GPU programs for the engine's shaders: compiled on first use from the built-in sources, with the locations of the
// uniforms their properties feed. A shader the backend has no source for, or whose source does not compile, is
// reported once and drawn with the tint program. Main thread, drawing phase.
using System.Numerics;
using RL = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Vorlane.Engine.Rendering.Raylib;

/// <summary>Compiles and applies the programs that draw materials.</summary>
internal sealed unsafe class RaylibShaders
{
    private const int UniformFloat = 0;
    private const int UniformVec4 = 3;
    private const int UniformInt = 4;

    private readonly Dictionary<string, Program?> _programs = new(StringComparer.Ordinal);
    private Program? _tint;

    /// <summary>The program that draws plain tinted textures.</summary>
    public Program Tint => _tint ??= Compile(ShaderNames.Tint, ShaderLibrary.Default) ?? throw new InvalidOperationException("the tint program does not compile");

    /// <summary>The program for a material (the tint program for none or an unusable shader).</summary>
    public Program For(Material? material)
    {
        if (material is null)
        {
            return Tint;
        }
        var shader = material.Shader;
        if (!_programs.TryGetValue(shader.Name, out var program))
        {
            program = RaylibShaderSources.Fragment(shader.Name) is null ? null : Compile(shader.Name, shader);
            if (program is null && RaylibShaderSources.Fragment(shader.Name) is null)
            {
                EngineLog.Error($"Shader '{shader.Name}' has no program in the window backend; material '{material.Name}' draws with '{ShaderNames.Tint}'.");
            }
            _programs[shader.Name] = program;
        }
        return program ?? Tint;
    }

    /// <summary>
    /// Makes <paramref name="program"/> current with <paramref name="mvp"/>, the main texture and the material's
    /// values (shader defaults where the material has none).
    /// </summary>
    public void Use(Program program, Material? material, in Matrix4x4 mvp, uint mainTexture, Func<Texture?, uint> resolve)
    {
        Rlgl.EnableShader(program.Native.Id);
        Rlgl.SetUniformMatrix(program.MvpLocation, Matrix4x4.Transpose(mvp));
        float time = Time.UnscaledTimeSinceStart;
        if (program.TimeLocation >= 0)
        {
            Rlgl.SetUniform(program.TimeLocation, &time, UniformFloat, 1);
        }
        int slot = 0;
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(mainTexture);
        if (program.Texture0Location >= 0)
        {
            Rlgl.SetUniform(program.Texture0Location, &slot, UniformInt, 1);
        }
        foreach (var uniform in program.Uniforms)
        {
            switch (uniform.Kind)
            {
                case MaterialPropertyKind.Float:
                    float value = Read(material, program.Source, uniform.Name).X;
                    Rlgl.SetUniform(uniform.Location, &value, UniformFloat, 1);
                    break;
                case MaterialPropertyKind.Texture:
                    slot++;
                    var texture = material?.GetTexture(uniform.Name);
                    Rlgl.ActiveTextureSlot(slot);
                    Rlgl.EnableTexture(resolve(texture));
                    Rlgl.SetUniform(uniform.Location, &slot, UniformInt, 1);
                    break;
                default:
                    var vector = Read(material, program.Source, uniform.Name);
                    Rlgl.SetUniform(uniform.Location, &vector, UniformVec4, 1);
                    break;
            }
        }
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Unbinds textures and the program after a draw.</summary>
    public static void Finish(Program program)
    {
        for (int slot = program.TextureSlots; slot >= 0; slot--)
        {
            Rlgl.ActiveTextureSlot(slot);
            Rlgl.DisableTexture();
        }
        Rlgl.DisableShader();
    }

    /// <summary>Frees every program (when the window closes).</summary>
    public void UnloadAll()
    {
        foreach (var program in _programs.Values)
        {
            if (program is not null)
            {
                RL.UnloadShader(program.Native);
            }
        }
        if (_tint is not null)
        {
            RL.UnloadShader(_tint.Native);
        }
        _programs.Clear();
        _tint = null;
    }

    private static Vector4 Read(Material? material, Shader shader, string name)
    {
        // A material whose own shader lacks the property (one drawn by a fallback program) takes the program's default.
        if (material is not null && material.HasProperty(name))
        {
            return material.GetVector(name);
        }
        return shader.TryGetDefault(name, out var fallback) ? fallback.Value : Vector4.Zero;
    }

    private static Program? Compile(string name, Shader shader)
    {
        var native = RL.LoadShaderFromMemory(RaylibShaderSources.Vertex, RaylibShaderSources.Fragment(name)!);
        if (native.Id == 0 || native.Id == Rlgl.GetShaderIdDefault())
        {
            EngineLog.Error($"Shader '{name}' did not compile in the window backend; its materials draw with '{ShaderNames.Tint}'.");
            return null;
        }
        var uniforms = new List<Uniform>();
        int slots = 0;
        foreach (var property in shader.Properties)
        {
            if (property.Name == "_MainTex")
            {
                continue;
            }
            int location = RL.GetShaderLocation(native, property.Name);
            if (location >= 0)
            {
                uniforms.Add(new Uniform(property.Name, property.Kind, location));
                slots += property.Kind == MaterialPropertyKind.Texture ? 1 : 0;
            }
        }
        return new Program(native, shader, RL.GetShaderLocation(native, "mvp"), RL.GetShaderLocation(native, "_Time"),
            RL.GetShaderLocation(native, "texture0"), [.. uniforms], slots);
    }

    /// <summary>A compiled program and where its uniforms are.</summary>
    internal sealed record Program(Raylib_cs.Shader Native, Shader Source, int MvpLocation, int TimeLocation, int Texture0Location, Uniform[] Uniforms, int TextureSlots);

    /// <summary>One uniform fed from a material property.</summary>
    internal readonly record struct Uniform(string Name, MaterialPropertyKind Kind, int Location);
}
