using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.DevTools;

/// <summary>Switches the log off, or on and into a file.</summary>
public static class Log
{
    private static readonly LogOutPutThread s_LogOutPutThread = new();

    public static void Init(bool isOpenLog = true)
    {
        SetOrvelDebugSwitch(isOpenLog);
        if (!isOpenLog)
        {
            return;
        }

        s_LogOutPutThread.Init();
        ApplicationManager.s_OnApplicationQuit += OnApplicationQuit;
        Debug.logMessageReceivedThreaded += OrvelLogCallBackThread;
        Debug.logMessageReceived += OrvelLogCallBack;
    }

    public static void SetOrvelDebugSwitch(bool open) => Debug.logEnabled = open;

    private static void OnApplicationQuit()
    {
        Debug.logMessageReceivedThreaded -= OrvelLogCallBackThread;
        Debug.logMessageReceived -= OrvelLogCallBack;
        ApplicationManager.s_OnApplicationQuit -= OnApplicationQuit;
        s_LogOutPutThread.Close();
    }

    // Every line reaches the file through the threaded callback, whichever thread logged it; the main thread has nothing to add.
    private static void OrvelLogCallBack(string log, string track, LogType type)
    {
    }

    private static void OrvelLogCallBackThread(string log, string track, LogType type) =>
        s_LogOutPutThread.Log(new LogInfo(log, track, type));
}
