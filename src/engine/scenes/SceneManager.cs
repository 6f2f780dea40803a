namespace OrvelEngine;

/// <summary>Knows the scenes and swaps them, only ever between frames. The latest load asked for wins.</summary>
public static class SceneManager
{
    private static readonly List<Scene> s_scenes = [];
    private static SceneLoad? s_pending;

    public static Scene activeScene { get; private set; } = new("", Scene.NoIndex, static () => { }, null);

    /// <summary>Whether a load is waiting for its scene's art, which workers make in real time however fast the frames go.</summary>
    public static bool isPreparing => s_pending?.IsPreparing ?? false;

    /// <param name="name">What the scene is loaded by.</param>
    /// <param name="build">Makes the scene's objects; none wakes before it has returned.</param>
    /// <param name="buildIndex">A number to load it by, if it needs one.</param>
    /// <param name="prepare">Called when a load begins, to get slow assets under way behind a loading screen.</param>
    /// <param name="isPrepared">While this answers false, the load rests at <see cref="SceneLoad.PreparingProgress"/>, so that the
    /// loading screen stays until what the scene shows first has been made.</param>
    public static void Register(string name, Action build, int buildIndex = Scene.NoIndex, Action? prepare = null, Func<bool>? isPrepared = null)
    {
        if (s_scenes.Exists(scene => scene.name == name || (buildIndex != Scene.NoIndex && scene.buildIndex == buildIndex)))
        {
            throw new ArgumentException($"The name or index of scene \"{name}\" is taken.");
        }

        s_scenes.Add(new Scene(name, buildIndex, build, prepare, isPrepared));
    }

    /// <summary>Swaps at the end of this frame.</summary>
    public static void LoadScene(string name) => Begin(Named(name), framesToWait: 0);

    public static void LoadScene(int buildIndex) => Begin(Numbered(buildIndex), framesToWait: 0);

    public static SceneLoad LoadSceneAsync(string name) => Begin(Named(name), framesToWait: 1);

    public static SceneLoad LoadSceneAsync(int buildIndex) => Begin(Numbered(buildIndex), framesToWait: 1);

    internal static Scene Named(string name) =>
        s_scenes.Find(scene => scene.name == name) ?? throw new ArgumentException($"There is no scene \"{name}\".");

    internal static void Step()
    {
        if (s_pending is not { } load || !load.Advance())
        {
            return;
        }

        s_pending = null;
        Swap(load.Scene);

        // Started at once, so that no half-made scene is ever drawn.
        Scheduler.Admit();
    }

    internal static void Swap(Scene scene)
    {
        foreach (var root in SceneGraph.Roots.ToArray().Where(root => root is { parent: null, gameObject.isKept: false }))
        {
            EngineObject.DestroyImmediate(root.gameObject);
        }

        activeScene = scene;
        Time.MarkSceneLoaded();
        Shielded.Run(scene, static next => SceneGraph.Enter(SceneGraph.Construct(next.Build)));
    }

    private static Scene Numbered(int buildIndex) =>
        s_scenes.Find(scene => scene.buildIndex == buildIndex) ?? throw new ArgumentException($"There is no scene number {buildIndex}.");

    private static SceneLoad Begin(Scene scene, int framesToWait)
    {
        s_pending?.Abandon();
        s_pending = new SceneLoad(scene, framesToWait);
        scene.Prepare?.Invoke();
        return s_pending;
    }
}
