namespace OrvelEngine;

/// <summary>The sun: parallel light along the object's forward axis. The one enabled last lights the world.</summary>
public sealed class Light : Component
{
    private static readonly List<Light> s_enabled = [];

    [field: Serialized]
    public Color color { get; set; } = Color.white;

    /// <summary>The light that reaches the sides turned away.</summary>
    [field: Serialized]
    public Color ambient { get; set; } = new(0.2f, 0.22f, 0.28f, 1);

    public static Light? sun => s_enabled.Count > 0 ? s_enabled[^1] : null;

    protected override void OnEnable() => s_enabled.Add(this);

    protected override void OnDisable() => s_enabled.Remove(this);
}
