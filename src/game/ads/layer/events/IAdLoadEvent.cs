namespace varnolite;

/// <summary>Hears how a load ended.</summary>
public interface IAdLoadEvent
{
    void OnLoadFail(int code, string message);

    void OnLoadSuccess();
}
