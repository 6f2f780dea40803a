using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>A service that the SDK scheme can name. The scheme entry's content fills its public fields.</summary>
public abstract class SDKInterfaceBase
{
    public string? m_SDKName;

    public virtual void Init()
    {
    }

    /// <summary>Where the service works: by default, wherever the game runs.</summary>
    public virtual List<RuntimePlatform> GetPlatform() => [Application.platform];

    public virtual void ExtraInit(string? tag)
    {
    }
}
