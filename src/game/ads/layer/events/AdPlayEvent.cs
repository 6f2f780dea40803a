namespace varnolite;

/// <summary>Optional callbacks for whether an ad opened or failed to show.</summary>
public sealed class AdPlayEvent(Action? success = null, Action<int, string>? fail = null) : IAdPlayEvent
{
    public Action? onSuccess = success;
    public Action<int, string>? onFail = fail;

    public void OnPlayFail(int code, string message) => onFail?.Invoke(code, message);

    public void OnPlaySuccess() => onSuccess?.Invoke();
}
