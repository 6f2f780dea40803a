using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>Listens to Raylib, whose log is the only place where it tells of the graphics device and of a window that did not open.</summary>
internal static unsafe class NativeLog
{
    private static bool s_isOpening;
    private static string s_lastComplaint = "no reason given";

    /// <summary>Runs <paramref name="open"/>. If the window cannot be had, the process ends with one line.</summary>
    public static void WhileOpening(Action open)
    {
        s_isOpening = true;
        Raylib.SetTraceLogCallback(&Receive);
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        open();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        s_isOpening = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Receive(int level, sbyte* format, sbyte* arguments)
    {
        var line = Logging.GetLogMessage((IntPtr)format, (IntPtr)arguments);
        if (level < (int)TraceLogLevel.Warning)
        {
            NoteDevice(line.Split(':', 2, StringSplitOptions.TrimEntries));
        }
        else if (s_isOpening)
        {
            NoteComplaint(line);
        }
        else
        {
            Debug.Write(line.StartsWith("SHADER", StringComparison.Ordinal) ? LogType.Warning : LogType.Log, line);
        }
    }

    private static void NoteComplaint(string line)
    {
        // Raylib carries on after this and crashes, and no exception can pass through it, so the process has to end here.
        if (line.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Environment.Exit(new FatalException($"No window with OpenGL 3.3 can be opened ({s_lastComplaint}).").Report());
        }

        s_lastComplaint = line.Split("Description: ")[^1];
    }

    private static void NoteDevice(string[] fact)
    {
        switch (fact)
        {
            case ["> Vendor", var vendor]:
                SystemInfo.graphicsDeviceVendor = vendor;
                break;
            case ["> Renderer", var name]:
                SystemInfo.graphicsDeviceName = name;
                break;
            case ["> Version", var version]:
                SystemInfo.graphicsDeviceVersion = $"OpenGL {version}";
                break;
        }
    }
}
