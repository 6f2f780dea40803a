/*
 * Each function name maps to one combined delegate, so several callbacks can hear the same
 * message, and a name once added stays known.
 */
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>The listeners of the native SDK's "Other" messages, by function name.</summary>
internal sealed class OtherListeners
{
    private readonly Dictionary<string, OtherCallBack?> _listeners = [];

    public void Add(string functionName, OtherCallBack callBack) => _listeners[functionName] = Of(functionName) + callBack;

    public void Remove(string functionName, OtherCallBack callBack)
    {
        if (_listeners.ContainsKey(functionName))
        {
            // Taking off the last callback leaves null under the name, so Of then answers as for
            // an unknown name.
            _listeners[functionName] -= callBack;
        }
        else
        {
            Debug.LogError($"RemoveOtherCallBackListener 不存在的 function Name ->{functionName}<-");
        }
    }

    public OtherCallBack? Of(string functionName) => _listeners.GetValueOrDefault(functionName);
}
