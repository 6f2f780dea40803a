namespace Craterfall.UI;

/// <summary>The base of everything that feeds live input to the bus.</summary>
public abstract class IInputProxyBase
{
    protected static bool s_isActive = true;

    /// <summary>Off during a replay, so that only recorded events reach the bus.</summary>
    public static bool IsActive
    {
        get => s_isActive;
        set => s_isActive = value;
    }
}
