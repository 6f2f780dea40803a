using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Craterfall.Tests.DesktopTests;

/// <summary>An X server of the test's own, on which a window can be opened.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const string Server = "/usr/bin/Xvfb";
    public const string PointerTool = "/usr/bin/xdotool";

    private readonly Process _server;

    public VirtualScreen(string serverOptions = "")
    {
        _server = Process.Start(new ProcessStartInfo(Server, $"-displayfd 1 -screen 0 640x640x24 -nolisten tcp {serverOptions}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Display = ":" + _server.StandardOutput.ReadLine();
    }

    public string Display { get; }

    // Not Environment.SetEnvironmentVariable, which changes only the runtime's own copy.
    public void UseInThisProcess() => Assert.Equal(0, setenv("DISPLAY", Display, 1));

    /// <summary>Moves and presses the real pointer, as xdotool's commands say, on the screen's only window.</summary>
    public void Point(string commands)
    {
        var start = new ProcessStartInfo(PointerTool, $"search --name . {commands.Replace("WINDOW", "--window %1")}") { RedirectStandardError = true };
        start.Environment["DISPLAY"] = Display;
        using var tool = Process.Start(start)!;
        var complaint = tool.StandardError.ReadToEnd();
        tool.WaitForExit();
        Assert.True(tool.ExitCode == 0, complaint);
    }

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);
}

/// <summary>A test that needs a <see cref="VirtualScreen"/>, and is skipped on systems that have none.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = File.Exists(VirtualScreen.Server) ? null : "Needs Xvfb.";
}

/// <summary>A table of tests that each need a <see cref="VirtualScreen"/>, skipped on systems that have none.</summary>
internal sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = File.Exists(VirtualScreen.Server) ? null : "Needs Xvfb.";
}

/// <summary>A test that moves the pointer of a <see cref="VirtualScreen"/>, and is skipped on systems that cannot.</summary>
internal sealed class PointerFactAttribute : FactAttribute
{
    public PointerFactAttribute() =>
        Skip = !File.Exists(VirtualScreen.Server) ? "Needs Xvfb." : !File.Exists(VirtualScreen.PointerTool) ? "Needs xdotool." : null;
}
