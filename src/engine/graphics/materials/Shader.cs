using System.Text.RegularExpressions;

namespace OrvelEngine;

/// <summary>
/// A GLSL program from <c>assets/shaders</c>: <c>NAME.frag</c>, with <c>NAME.vert</c> if there is one and <c>standard.vert</c> if not.
/// Each stage starts with <c>common.glsl</c> and may <c>#include "file"</c>. Colours leave a shader multiplied by their alpha.
/// </summary>
public sealed partial class Shader : EngineObject
{
    private const string Folder = "shaders/";

    private static readonly Dictionary<string, Shader> s_loaded = [];
    private static readonly Dictionary<string, int> s_propertyIds = [];

    private Shader(string name) => this.name = name;

    /// <summary>Texture times colour, without light.</summary>
    public static Shader unlit => Find("unlit");

    /// <summary>Lit by the sun, with the floats "_Gloss" (0 to 1) and the colour "_Emission".</summary>
    public static Shader lit => Find("lit");

    /// <summary>The detail that shaders may use, as the float "_Detail": 0 for the least, 300 and more for all.</summary>
    public static int globalMaximumLOD { get; set; } = int.MaxValue;

    public string vertexSource => Compose(hasOwnVertexStage ? $"{name}.vert" : "standard.vert");

    /// <summary>Without one, a vertex lands where its position says.</summary>
    public bool hasOwnVertexStage => AssetFiles.Exists($"{Folder}{name}.vert");

    public string fragmentSource => Compose($"{name}.frag");

    public static Shader Find(string name)
    {
        if (s_loaded.TryGetValue(name, out var shader))
        {
            return shader;
        }

        if (!AssetFiles.Exists($"{Folder}{name}.frag"))
        {
            throw new FileNotFoundException($"There is no shader {name}.");
        }

        return s_loaded[name] = new Shader(name);
    }

    /// <summary>The number that stands for a property's name, which is quicker to look up.</summary>
    public static int PropertyToID(string name)
    {
        lock (s_propertyIds)
        {
            return s_propertyIds.TryGetValue(name, out int id) ? id : s_propertyIds[name] = s_propertyIds.Count;
        }
    }

    private static string Compose(string file) => $"#version 330\n{Read("common.glsl")}\n#line 1\n{Read(file)}";

    private static string Read(string file) => Include().Replace(AssetFiles.ReadText(Folder + file), line => Read(line.Groups[1].Value));

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
