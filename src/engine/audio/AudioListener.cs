namespace OrvelEngine;

/// <summary>The ear that positional sounds are heard from. Without one it is at the origin.</summary>
public sealed class AudioListener : Component
{
    private static AudioListener? s_current;

    internal static Vector3 position => s_current is { isActiveAndEnabled: true } ? s_current.transform.position : Vector3.zero;

    protected override void OnEnable() => s_current = this;
}
