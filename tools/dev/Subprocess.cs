using System.Diagnostics;

namespace Craterfall.Dev;

/// <summary>Runs this tool again. The game's state is static and a process has one window, so each piece of a chore gets its own.</summary>
internal static class Subprocess
{
    public static Process Start(IEnumerable<string> arguments, bool captureOutput = false, Dictionary<string, string>? environment = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = captureOutput };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        return Process.Start(start)!;
    }

    /// <summary>True if it succeeded. What it prints goes to this process's own output.</summary>
    public static bool Run(params IEnumerable<string> arguments)
    {
        using var process = Start(arguments);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
