using System.Text.RegularExpressions;
using OrvelEngine;
using Raylib_cs;
using Matrix4x4 = System.Numerics.Matrix4x4;
using Shader = OrvelEngine.Shader;

namespace Craterfall.Desktop;

/// <summary>A compiled shader, and where its properties go.</summary>
internal sealed unsafe partial class GpuProgram : IDisposable
{
    /// <summary>Switches <c>mainTexture()</c> of <c>common.glsl</c> to white without a look-up.</summary>
    private const string UntexturedSwitch = "#define UNTEXTURED\n";

    private readonly Shader _shader;
    private readonly uint _id;
    private readonly int _objectToWorld;
    private readonly int _worldToClip;
    private readonly List<Uniform> _numbers = [];
    private readonly List<ShaderProperty> _textures = [];

    private GpuProgram? _untextured;

    public GpuProgram(Shader shader)
        : this(shader, shader.vertexSource, shader.fragmentSource)
    {
    }

    private GpuProgram(Shader shader, string vertex, string fragment)
    {
        _shader = shader;
        PlacesVerticesAsGiven = !shader.hasOwnVertexStage;
        using var vertexText = vertex.ToUtf8Buffer();
        using var fragmentText = fragment.ToUtf8Buffer();
        _id = Rlgl.LoadShaderCode(vertexText.AsPointer(), fragmentText.AsPointer());
        IsValid = _id != 0 && _id != Rlgl.GetShaderIdDefault();
        if (!IsValid)
        {
            Debug.LogError($"The shader {shader.name} does not compile; what uses it is not drawn.");
            return;
        }

        (_objectToWorld, _worldToClip) = (Locate("_ObjectToWorld"), Locate("_WorldToClip"));
        Rlgl.EnableShader(_id);
        foreach (var (type, name) in Declaration().Matches(vertex + fragment).Select(Parts).Distinct())
        {
            Declare(type, name);
        }

        static (string, string) Parts(Match declaration) => (declaration.Groups["type"].Value, declaration.Groups["name"].Value);
    }

    public bool IsValid { get; }

    /// <summary>Whether a vertex lands where its position says, and so a batch's triangles cover only what their corners span.</summary>
    public bool PlacesVerticesAsGiven { get; }

    /// <summary>
    /// The build for a draw without a main texture, made on first use: one that takes white for it without looking it up, if the shader
    /// reads it through <c>mainTexture()</c>, and this one if not.
    /// </summary>
    public GpuProgram Untextured => _untextured ??= MainTextureCall().Count(_shader.fragmentSource) > 1
        ? new GpuProgram(_shader, WithoutMainTexture(_shader.vertexSource), WithoutMainTexture(_shader.fragmentSource))
        : this;

    /// <summary>The texture properties, each at the index of its slot.</summary>
    public IReadOnlyList<ShaderProperty> Textures => _textures;

    /// <summary>Makes this the program that draws. Each property comes from the first block that has it, or is zero.</summary>
    public void Use(in Matrix4x4 objectToWorld, in Matrix4x4 worldToClip, ReadOnlySpan<MaterialPropertyBlock?> blocks)
    {
        Rlgl.EnableShader(_id);

        // Raylib's matrices are for column vectors, the engine's for row vectors.
        Rlgl.SetUniformMatrix(_objectToWorld, Matrix4x4.Transpose(objectToWorld));
        Rlgl.SetUniformMatrix(_worldToClip, Matrix4x4.Transpose(worldToClip));
        foreach (var uniform in _numbers)
        {
            var value = Find(uniform.Property, blocks);
            Rlgl.SetUniform(uniform.Location, &value, (int)uniform.Type, 1);
        }
    }

    public void Dispose()
    {
        if (_untextured != this)
        {
            _untextured?.Dispose();
        }

        if (IsValid)
        {
            Rlgl.UnloadShaderProgram(_id);
        }
    }

    private static Vector4 Find(ShaderProperty property, ReadOnlySpan<MaterialPropertyBlock?> blocks)
    {
        foreach (var block in blocks)
        {
            if (block is not null && block.TryGetVector(property, out var value))
            {
                return value;
            }
        }

        return default;
    }

    private static string WithoutMainTexture(string source) => source.Insert(source.IndexOf('\n', StringComparison.Ordinal) + 1, UntexturedSwitch);

    /// <summary>Its definition, and a use if there is one.</summary>
    [GeneratedRegex(@"\bmainTexture\(")]
    private static partial Regex MainTextureCall();

    [GeneratedRegex(@"^uniform\s+(?<type>float|vec[234]|sampler2D)\s+(?<name>\w+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Declaration();

    private void Declare(string type, string name)
    {
        // The compiler drops what a shader declares and never reads.
        var location = Locate(name);
        if (location < 0)
        {
            return;
        }

        if (type == "sampler2D")
        {
            var slot = _textures.Count;
            Rlgl.SetUniform(location, &slot, (int)ShaderUniformDataType.Int, 1);
            _textures.Add(name);
            return;
        }

        _numbers.Add(new Uniform(name, location, Enum.Parse<ShaderUniformDataType>(type, ignoreCase: true)));
    }

    private int Locate(string name)
    {
        using var text = name.ToUtf8Buffer();
        return Rlgl.GetLocationUniform(_id, text.AsPointer());
    }

    private readonly record struct Uniform(ShaderProperty Property, int Location, ShaderUniformDataType Type);
}
