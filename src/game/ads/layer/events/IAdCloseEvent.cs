namespace varnolite;

/// <summary>Hears that an ad has closed.</summary>
public interface IAdCloseEvent
{
    void OnClosed();
}
