namespace OrvelEngine;

/// <summary>The built-in resources, by case-sensitive path without extension. Each is made on first use and kept until it is unloaded.</summary>
public static class Resources
{
    private static readonly OrderedDictionary<string, List<Entry>> s_entries = [];

    /// <summary>In the order of registration.</summary>
    public static IEnumerable<string> Paths => s_entries.Keys;

    /// <summary>
    /// One path may offer several types, the first being its main one; registering a type again replaces it.
    /// Objects that the factory makes are templates.
    /// </summary>
    public static void Register<T>(string path, Func<T> make) where T : EngineObject
    {
        s_entries.TryAdd(path, []);
        var entries = s_entries[path];
        var entry = new Entry(path[(path.LastIndexOf('/') + 1)..], typeof(T), make);
        if (entries.FindIndex(known => known.Type == typeof(T)) is >= 0 and var index)
        {
            entries[index] = entry;
        }
        else
        {
            entries.Add(entry);
        }
    }

    /// <summary>Offers a file of the assets folder as a text resource.</summary>
    public static void RegisterFile(string path, string assetFile) => Register(path, () => new TextAsset(AssetFiles.ReadBytes(assetFile)));

    public static T? Load<T>(string path) where T : EngineObject => (T?)Load(path, typeof(T));

    /// <summary>Without a type, the path's main resource. None if there is no such resource.</summary>
    public static EngineObject? Load(string path, Type? type = null) =>
        s_entries.GetValueOrDefault(path)?.Find(entry => type?.IsAssignableFrom(entry.Type) ?? true)?.Load();

    /// <summary>For content that refers to other content, where absence is a fault.</summary>
    public static T Require<T>(string path) where T : EngineObject =>
        Load<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} resource \"{path}\".");

    public static ResourceRequest LoadAsync(string path, Type? type = null) => new(() => Load(path, type));

    /// <summary>The next load makes a new object. Whoever still holds the old one may go on using it.</summary>
    public static void UnloadAsset(EngineObject? asset)
    {
        foreach (var entry in s_entries.Values.SelectMany(entries => entries).Where(entry => entry.Loaded == asset))
        {
            entry.Loaded = null;
        }

        asset?.Release();
    }

    /// <summary>New objects of every type the path offers, which the caller owns.</summary>
    internal static EngineObject[] MakeAnew(string path) => [.. s_entries.GetValueOrDefault(path, []).Select(entry => Template.Build(entry.Make))];

    private sealed record Entry(string Name, Type Type, Func<EngineObject> Make)
    {
        public EngineObject? Loaded { get; set; }

        public EngineObject Load()
        {
            if (!Loaded.Exists())
            {
                Loaded = Template.Build(Make);
                Loaded.name = Name;
            }

            return Loaded;
        }
    }
}
