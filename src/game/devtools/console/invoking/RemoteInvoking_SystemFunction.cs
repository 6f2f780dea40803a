using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>The methods that a console can call in any game.</summary>
public static class RemoteInvoking_SystemFunction
{
    [RemoteInvoking(methodType = RemoteInvokingAttribute.MethodType_System, name = "Log", description = "Print a Log")]
    [ParamsDescription(nameof(content), "Log content")]
    public static void Log(string content, LogType logType) => Debug.Write(logType, content);

    [RemoteInvoking(methodType = RemoteInvokingAttribute.MethodType_System, name = "Clear SavedPrefs", description = "Delete All SavedPrefs")]
    public static void ClearSavedPrefs() => Preferences.DeleteAll();
}
