namespace varnolite;

/// <summary>Hears that an ad was clicked.</summary>
public interface IAdClickEvent
{
    void OnClick();
}
