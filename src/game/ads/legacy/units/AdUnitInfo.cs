namespace Craterfall.Ads;

/// <summary>What every ad-unit record of the legacy path has. The cool-down flips the switch in memory only.</summary>
[Serializable]
public abstract class AdUnitInfo
{
    public bool LocalSwitch = true;
    public float CoolDownTime;
    public string Description = "";

    /// <summary>The slot name that callers pass.</summary>
    internal abstract string Key { get; }

    /// <summary>The zone of the backend's ad configuration that switches the slot on.</summary>
    internal abstract string SwitchFlag { get; }

    internal abstract AdUnitChoice Unit { get; }

    internal virtual bool IsComplete => !string.IsNullOrEmpty(Key) && !string.IsNullOrEmpty(SwitchFlag) && Unit.IsComplete;
}
