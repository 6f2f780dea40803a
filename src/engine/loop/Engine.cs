using System.Collections.Concurrent;
using System.Reflection;
using OrvelEngine.ImmediateMode;
using OrvelEngine.UI;

namespace OrvelEngine;

/// <summary>The world's heartbeat. A host starts it, steps it once a frame and stops it, all on one thread.</summary>
public static class Engine
{
    private static readonly ConcurrentQueue<Action> s_posted = [];
    private static int s_mainThread;
    private static bool s_isMinimised;

    public static bool isRunning { get; private set; }

    /// <summary>Something covers the whole game: time stands, and only behaviours that ask for it are called.</summary>
    public static bool isSuspended { get; private set; }

    public static bool isPaused => isSuspended || s_isMinimised;
    public static bool isMainThread => Environment.CurrentManagedThreadId == s_mainThread;

    /// <summary>Wakes the first scene, runs the load hooks, then starts the scene's behaviours.</summary>
    public static void Start(EngineOptions options)
    {
        s_mainThread = Environment.CurrentManagedThreadId;
        isRunning = true;
        Application.Configure(options);
        Clock.provider = options.Clock;
#pragma warning disable RS0030 // The engine seeds the world's one random source here, from the run's seed when it has one.
        Rand.source = options.Seed is { } seed ? new Random(seed) : new Random();
#pragma warning restore RS0030

        RunHooks(options.BeforeFirstScene);
        Preferences.Open(Application.persistentDataPath);
        if (options.FirstScene is not null)
        {
            SceneManager.Swap(SceneManager.Named(options.FirstScene));
        }

        RunHooks(options.AfterFirstScene);
        Scheduler.Admit();
    }

    /// <summary>One frame, top to bottom.</summary>
    public static void Step(float realSeconds)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scheduler.Admit();
        EventSystem.Step();
        if (isSuspended)
        {
            StepSuspended();
        }
        else
        {
            StepWorld();
        }

        Preferences.SaveInBackground();
    }

    /// <summary>Tells every behaviour that the application quits, then saves.</summary>
    public static void Stop()
    {
        if (!isRunning)
        {
            return;
        }

        isRunning = false;
        Scheduler.Broadcast(Behaviour.Hooks.Quit, true);
        Preferences.Save();
    }

    public static void Suspend() => SetPauseState(true, s_isMinimised);
    public static void Resume() => SetPauseState(false, s_isMinimised);

    /// <summary>The host does not step a minimised game.</summary>
    public static void SetMinimised(bool minimised) => SetPauseState(isSuspended, minimised);

    public static void SetFocus(bool focused) => Scheduler.Broadcast(Behaviour.Hooks.Focus, focused);

    /// <summary>From any thread: runs the action on the main thread, early in a later frame of the unsuspended world.</summary>
    public static void Post(Action action) => s_posted.Enqueue(action);

    /// <summary>How code outside the game calls in: a public method of one text argument, on the object of that name, in a later frame.</summary>
    public static void SendMessage(string objectName, string method, string text) => Post(() =>
    {
        foreach (var component in GameObject.Find(objectName)?.components ?? [])
        {
            if (component.GetType().GetMethod(method, [typeof(string)]) is { } receiver)
            {
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [text], null);
                return;
            }
        }

        Debug.LogWarning($"No object \"{objectName}\" receives \"{method}\".");
    });

    private static void StepWorld()
    {
        ColliderPresses.Step();
        RunPosted();
        while (Time.BeginFixedStep())
        {
            Scheduler.FixedUpdate.Run();
            Physics.Step();
            Physics2D.Step();
        }

        Scheduler.Update.Run();
        TimedCalls.Step();
        Routines.Step();
        Scheduler.LateUpdate.Run();
        GuiFrame.Run(Scheduler.Gui);
        Routines.StepEndOfFrame();
        AudioSource.StepAll(Time.unscaledDeltaTime);
        Destruction.Step();
        SceneManager.Step();
    }

    private static void StepSuspended()
    {
        Scheduler.Update.Run();
        Scheduler.LateUpdate.Run();
        GuiFrame.Run(Scheduler.Gui);
    }

    private static void RunPosted()
    {
        // What these actions post in turn waits for the next frame.
        for (var waiting = s_posted.Count; waiting > 0 && s_posted.TryDequeue(out var action); waiting--)
        {
            Shielded.Run(action);
        }
    }

    private static void RunHooks(IEnumerable<Action> hooks)
    {
        foreach (var hook in hooks)
        {
            Shielded.Run(hook);
        }
    }

    private static void SetPauseState(bool suspended, bool minimised)
    {
        var wasPaused = isPaused;
        (isSuspended, s_isMinimised) = (suspended, minimised);
        if (isPaused == wasPaused)
        {
            return;
        }

        AudioMixer.isPaused = isPaused;
        Scheduler.Broadcast(Behaviour.Hooks.Pause, isPaused);
        Preferences.SaveInBackground();
    }
}
