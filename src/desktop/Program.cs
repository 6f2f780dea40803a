/*
 * Runs the game from the command line, with Play as the callback that does the work. Play prepares
 * the data folder, chooses a host, starts the game and steps it frame by frame until a limit or a
 * quit request. Signals merely request that quit, so the loop ends between frames and the engine
 * is stopped on the way out.
 */
using System.Runtime.InteropServices;
using Craterfall.Content;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Hosting;

namespace Craterfall.Desktop;

/// <summary>Reads the options, picks a host and runs the game on it until it is told to end.</summary>
internal static class Program
{
    [STAThread]
    private static int Main(string[] args)
    {
        try
        {
            return CommandLine.Run(args, Play);
        }
        catch (FatalException failure)
        {
            return failure.Report();
        }
    }

    private static void Play(RunOptions options)
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        DataFolder.Prepare(options.Launch.DataDirectory);
        var log = ConsoleLog.Listen(options.Verbose);
        using var window = options.Headless ? null : new WindowHost(new WindowOptions { Size = options.Size });
        // A window wins if there is one, so the Console option counts only in a headless run.
        var host = window ?? (options.Launch.Console ? new RealTimeHost() : (IHost)new HeadlessHost());

        GameLauncher.Start(options.Launch);
        var frames = 0;
        try
        {
            // Without a limit the comparison with null is true every time, and only a quit request
            // ends the loop; a limit of 0 runs no frame.
            for (; frames != options.Frames && !Application.isQuitRequested; frames++)
            {
                host.RunFrame();
            }

            // Taken before the engine stops, which happens even if saving fails.
            SaveScreenshot(host, options.Screenshot);
        }
        finally
        {
            Engine.Stop();
        }

        if (options.Frames is not null)
        {
            var status = ApplicationStatusManager.s_currentAppStatusName is { Length: > 0 } name ? name : "None";
            Console.WriteLine($"frames={frames} status={status} errors={log.ErrorCount}");
        }
    }

    private static void SaveScreenshot(IHost host, string? path)
    {
        if (path is null)
        {
            return;
        }

        try
        {
            host.SaveScreenshot(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The screenshot cannot be saved: {error.Message}");
        }
    }

    /// <summary>Lets the frame finish and the game save, where the signal alone would end the process on the spot.</summary>
    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        // Read before quitting: the first signal is held back, and a later one, finding the
        // request made, ends the process.
        context.Cancel = !Application.isQuitRequested;
        Application.Quit();
    });
}
