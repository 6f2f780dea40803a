namespace varnolite;

/// <summary>An optional callback for when an ad has closed.</summary>
public sealed class AdCloseEvent(Action? callback = null) : IAdCloseEvent
{
    public Action? onClose = callback;

    public void OnClosed() => onClose?.Invoke();
}
