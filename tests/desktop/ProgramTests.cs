/*
 * Runs the built game as a separate process and judges it by exit code, output and error lines.
 * Start launches it inside a temporary folder, so relative paths such as "saves" land there, and
 * Finish waits for it and gathers both streams. The cases cover refused arguments, missing display
 * or OpenGL, a counted run, the stored mode and a termination signal.
 */
using System.Diagnostics;
using System.Threading;

namespace Craterfall.Tests.DesktopTests;

public class ProgramTests
{
    private static readonly TimeSpan s_patience = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Exit code 2 stands for arguments that are refused, 1 for surroundings that do not allow a
    /// run, such as a data folder that cannot be made.
    /// </summary>
    [Theory]
    [InlineData("--sideways", 2, "--sideways")]
    [InlineData("--size 540", 2, "--size")]
    [InlineData("--mode 1", 2, "--mode")]
    [InlineData("--frames -3", 2, "--frames")]
    [InlineData("--seed lucky", 2, "'lucky' is not a value for --seed")]
    [InlineData("--headless --screenshot frame.png", 2, "--screenshot")]
    [InlineData("--headless --data-dir occupied/saves", 1, "data folder")]
    public void What_cannot_run_ends_with_one_clear_line(string arguments, int exitCode, string named)
    {
        using var folder = new TempFolder();
        // A plain file of this name makes "occupied/saves" impossible to create as a folder.
        File.WriteAllText(folder["occupied"], "");

        var run = Finish(Start(folder, arguments));

        Assert.Equal(exitCode, run.ExitCode);
        Assert.Contains(named, Assert.Single(run.Errors));
    }

    [WindowFact]
    public void Without_a_display_it_says_so_and_does_not_crash()
    {
        using var folder = new TempFolder();

        var run = Finish(Start(folder, "--data-dir saves"));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("DISPLAY", Assert.Single(run.Errors));
    }

    [WindowFact]
    public void On_a_display_without_OpenGL_it_says_so_and_does_not_crash()
    {
        using var folder = new TempFolder();
        // The X server runs with its GLX extension switched off, so a window can open but gets no
        // OpenGL.
        using var screen = new VirtualScreen("-extension GLX");

        var run = Finish(Start(folder, "--data-dir saves --frames 1", screen.Display));

        Assert.Equal(1, run.ExitCode);
        Assert.Contains("OpenGL 3.3", Assert.Single(run.Errors));
    }

    [Fact]
    public void A_counted_run_ends_with_its_summary()
    {
        using var folder = new TempFolder();

        var run = Finish(Start(folder, "--headless --data-dir saves --frames 20 --seed 3 --language french --mode release"));

        Assert.Equal(0, run.ExitCode);
        // The one error is the shipped product's word that it names no backend.
        Assert.Matches(@"^frames=20 status=\w+Status errors=1$", run.Output[^1]);
        Assert.Equal($"[Error] {Driver.ErrorWatch.WithoutBackend}", Assert.Single(run.Errors));
    }

    /// <summary>QA is told by its word that it has no ad units of its own.</summary>
    [Theory]
    [InlineData("--mode Developing", false)]
    [InlineData("", true)]
    public void A_mode_on_the_command_line_holds_over_the_stored_one_which_holds_without_it(string mode, bool inQA)
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder["saves"]);
        File.WriteAllText(Path.Combine(folder["saves"], OrvelEngine.Preferences.FileName), """{"AppMode":"QA"}""");

        // With an empty mode the trailing space would make Start's Split pass an empty last
        // argument, hence the Trim.
        var run = Finish(Start(folder, ("--headless --data-dir saves --frames 5 " + mode).Trim()));

        Assert.Equal(0, run.ExitCode);
        Assert.Equal(inQA, run.Errors.Any(error => error.Contains("AdConfig未配置", StringComparison.Ordinal)));
    }

    [WindowFact]
    public void Told_to_terminate_it_finishes_the_frame_and_quits_cleanly()
    {
        using var folder = new TempFolder();
        // So many frames never run out within the test, so a clean exit has to come from the
        // signal.
        var game = Start(folder, $"--headless --data-dir saves --frames {int.MaxValue}");
        // The data folder's appearance is the sign that the game is up; a signal sent earlier
        // could strike before it is able to answer.
        SpinWait.SpinUntil(() => Directory.Exists(folder["saves"]), s_patience);

        // Sent through the shell because Process.Kill sends SIGKILL on Unix, which a program
        // cannot handle.
        Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        var run = Finish(game);

        Assert.Equal(0, run.ExitCode);
        Assert.StartsWith("frames=", run.Output[^1]);
    }

    private static Process Start(TempFolder folder, string arguments, string? display = null)
    {
        // Arguments are split at each space, so no single argument may contain one: "--frames 20"
        // becomes two.
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "craterfall.dll"), .. arguments.Split(' ')])
        {
            WorkingDirectory = folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Set even when null, so that the test run's own display does not pass to the game.
        start.Environment["DISPLAY"] = display;
        return Process.Start(start)!;
    }

    private static (int ExitCode, string[] Output, string[] Errors) Finish(Process game)
    {
        using (game)
        {
            // Both reads start before the wait. A game that filled an unread pipe would block and
            // never exit.
            var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            if (!game.WaitForExit(s_patience))
            {
                game.Kill();
            }

#pragma warning disable RS0030 // The streams have ended once the program has exited or been killed.
            return (game.ExitCode, Lines(output.Result), Lines(errors.Result));
#pragma warning restore RS0030
        }

        // Blank lines are dropped, so that Assert.Single and Output[^1] see only lines with text.
        static string[] Lines(string text) => text.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
    }
}
