namespace Craterfall.Platform;

/// <summary>A service that shares content with other apps.</summary>
public class ShareInterface : SDKInterfaceBase
{
    public virtual void Share(string content)
    {
    }
}
