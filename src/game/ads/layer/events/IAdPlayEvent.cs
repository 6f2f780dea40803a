namespace varnolite;

/// <summary>Hears whether an ad opened or failed to show.</summary>
public interface IAdPlayEvent
{
    void OnPlayFail(int code, string message);

    void OnPlaySuccess();
}
