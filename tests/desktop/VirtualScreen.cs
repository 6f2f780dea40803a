using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Craterfall.Tests.DesktopTests;

/// <summary>An X server of the test's own, on which a window can be opened.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const string Server = "/usr/bin/Xvfb";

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

    public void Dispose()
    {
        _server.Kill();
        _server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

/// <summary>A test that needs a <see cref="VirtualScreen"/>, and is skipped on systems that have none.</summary>
internal sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = File.Exists(VirtualScreen.Server) ? null : "Needs Xvfb.";
}
