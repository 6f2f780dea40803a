using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>Listens to Raylib, whose log is the only place where it tells of the graphics device and of a window that did not open.</summary>
internal static unsafe class NativeLog
{
    // The numbers are GLFW's codes for no OpenGL at all, too old a version, and no usable pixel format.
    private static readonly string[] s_fatalComplaints =
        ["GLFW: Failed to initialize", "GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545"];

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
        if (line.Split("Description: ") is [_, var description])
        {
            s_lastComplaint = description;
        }

        // Raylib carries on after these and crashes, and no exception can pass through it, so the process has to end here.
        if (s_fatalComplaints.Any(fatal => line.StartsWith(fatal, StringComparison.Ordinal)))
        {
            Environment.Exit(new FatalException($"No window with OpenGL 3.3 can be opened ({s_lastComplaint}).").Report());
        }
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
