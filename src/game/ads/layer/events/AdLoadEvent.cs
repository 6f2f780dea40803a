/*
 * Adapts plain delegates to IAdLoadEvent; a missing delegate is skipped, so callers supply only
 * the outcomes they need.
 */
namespace varnolite;

/// <summary>Optional callbacks for how a load ended.</summary>
public sealed class AdLoadEvent(Action? success = null, Action<int, string>? fail = null) : IAdLoadEvent
{
    public Action? onSuccess = success;
    public Action<int, string>? onFail = fail;

    public void OnLoadFail(int code, string message) => onFail?.Invoke(code, message);

    public void OnLoadSuccess() => onSuccess?.Invoke();
}
