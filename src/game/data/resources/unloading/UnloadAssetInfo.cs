using OrvelEngine;

namespace Craterfall.Data;

/// <summary>How one asset has been used over the whole run, which decides when it is unloaded.</summary>
public class UnloadAssetInfo(string name, AssetsData? entry, bool isDependedOn)
{
    public readonly string assetsName = name;
    public readonly bool isHaveDependencies = isDependedOn;
    public AssetsData? assets = entry;
    public int useTimes;

    /// <summary>The real time at which its last reference was given back.</summary>
    public float discardTime;

    /// <summary>Scaled seconds left until its bundle is closed.</summary>
    public float unloadBundleTime;

    /// <summary>Idle time per use: the larger, the sooner it is unloaded.</summary>
    public float GetFrequency() => (Time.realtimeSinceStartup - discardTime) / useTimes;
}
