using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using OrvelEngine;
using OrvelEngine.Hosting;
using Debug = OrvelEngine.Debug;

namespace Craterfall.Tests;

/// <summary>A fresh, started engine for one test: an empty scene, a stepped clock, seeded luck and its own data folder.</summary>
public static class World
{
    private static readonly TimeSpan s_patience = TimeSpan.FromSeconds(60);
    private static readonly ConcurrentQueue<(LogType Type, string Text)> s_lines = [];
    private static readonly HeadlessHost s_host = new();

    /// <summary>When every test world begins, in local time.</summary>
    public static DateTimeOffset Noon { get; } = new DateTime(2025, 3, 10, 12, 0, 0, DateTimeKind.Local);

    public static SteppedClock Clock => (SteppedClock)OrvelEngine.Clock.provider;

    public static string[] Log => [.. s_lines.Select(line => line.Text)];
    public static string[] Warnings => [.. s_lines.Where(line => line.Type == LogType.Warning).Select(line => line.Text)];
    /// <summary>The errors logged, but for the one by which the shipped product says at each start that it names no backend.</summary>
    public static string[] Errors =>
        [.. s_lines.Where(line => line.Type.IsError() && line.Text != Driver.ErrorWatch.WithoutBackend).Select(line => line.Text)];

    public static void Run(Action body)
    {
        using var folder = new TempFolder();
        Run(folder, body);
    }

    public static void Run(TempFolder folder, Action body) => Isolate(() =>
    {
        Engine.Start(new EngineOptions { DataDirectory = folder.Path, Seed = 1, Language = SystemLanguage.English, Clock = new SteppedClock(Noon) });
        body();
    });

    /// <summary>Fresh statics and a captured log, for a test that starts the engine in its own way or not at all.</summary>
    public static void Isolate(Action body) => Isolation.Run(() =>
    {
        Debug.logMessageReceivedThreaded += (text, _, type) => s_lines.Enqueue((type, text));
        WebRequest.defaultTimeout = s_patience;
        try
        {
            body();
        }
        finally
        {
            Engine.Stop();
        }
    });

    public static void ClearLog() => s_lines.Clear();

    public static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            s_host.RunFrame();
        }
    }

    public static void StepSeconds(float seconds) => Step(Mathf.CeilToInt(seconds * Application.targetFrameRate));

    /// <summary>For what other threads or sockets bring about: steps until it is so, and fails if it never is.</summary>
    public static void StepUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < s_patience, $"It never happened. The log ends:\n{string.Join('\n', Log.TakeLast(20))}");
            Step();
        }
    }
}
