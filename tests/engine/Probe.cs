using OrvelEngine;

namespace Craterfall.Tests.EngineTests;

/// <summary>Writes each hook it gets into the world's diary, then does whatever the test has set for it.</summary>
internal sealed class Probe : Behaviour
{
    private static readonly List<string> s_diary = [];

    public Action<string>? On { get; set; }

    public static Probe Make(string name, Transform? parent = null, Action<string>? on = null)
    {
        var host = new GameObject(name);
        host.transform.SetParent(parent);
        return host.AddComponent<Probe>(probe => probe.On = on);
    }

    public static void Write(string entry) => s_diary.Add(entry);

    /// <summary>The diary since the last call, with only the entries that end in one of the words if any are given.</summary>
    public static string Take(params string[] only)
    {
        var text = string.Join(' ', s_diary.Where(entry => only.Length == 0 || only.Any(entry.EndsWith)));
        s_diary.Clear();
        return text;
    }

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("Enable");
    protected override void Start() => Note("Start");
    protected override void FixedUpdate() => Note("Fixed");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("Late");
    protected override void OnDisable() => Note("Disable");
    protected override void OnDestroy() => Note("Destroy");
    protected override void OnApplicationPause(bool paused) => Note(paused ? "Paused" : "Resumed");
    protected override void OnApplicationQuit() => Note("Quit");
    protected override void OnCollisionEnter(Collision collision) => Note("Collision");
    protected override void OnTriggerEnter(Collider other) => Note("Trigger");
    protected override void OnTriggerEnter2D(Collider2D other) => Note("Trigger");

    private void Note(string hook)
    {
        Write($"{name}.{hook}");
        On?.Invoke(hook);
    }
}
