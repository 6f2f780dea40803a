namespace OrvelEngine;

/// <summary>The clocks of the current frame, in seconds. They move only when a frame begins.</summary>
public static class Time
{
    /// <summary>After a stall the world takes one short step, not one that tunnels through things. Real time is never clamped.</summary>
    public const float MaximumDeltaTime = 0.1f;

    public const float fixedDeltaTime = 0.02f;

    // Thirty steps of 1/30 must count as a second, whichever way they were rounded.
    private const double Slack = 1e-5;

    private static double s_fixedTime;
    private static double s_sceneLoadedAt;
    private static float s_frameDelta;

    /// <summary>At 0 frames still run, with no time passing in them. A change shows from the next frame.</summary>
    public static float timeScale { get; set; } = 1f;

    /// <summary>The scaled length of this frame; inside a fixed step, that step's.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>The real length of this frame, however long: what counts seconds while the game clock stands or stalls.</summary>
    public static float unscaledDeltaTime { get; private set; }
    public static int frameCount { get; private set; }
    public static float time => (float)exactTime;
    public static float timeSinceLevelLoad => (float)(exactTime - s_sceneLoadedAt);

    /// <summary>Neither scaled nor clamped, and running on while the game is suspended.</summary>
    public static float realtimeSinceStartup => (float)exactRealTime;

    internal static double exactTime { get; private set; }
    internal static double exactRealTime { get; private set; }

    internal static bool HasReached(double scaledTime) => exactTime + Slack >= scaledTime;
    internal static bool HasReachedReal(double realTime) => exactRealTime + Slack >= realTime;

    internal static void BeginFrame(float realSeconds)
    {
        frameCount++;
        exactRealTime += realSeconds;
        (Clock.provider as SteppedClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
        unscaledDeltaTime = realSeconds;
        deltaTime = s_frameDelta = Engine.isSuspended ? 0f : MathF.Min(realSeconds, MaximumDeltaTime) * timeScale;
        exactTime += deltaTime;
    }

    /// <summary>Enters the next fixed step if one is due, and otherwise returns to the frame.</summary>
    internal static bool BeginFixedStep()
    {
        var due = HasReached(s_fixedTime + fixedDeltaTime);
        s_fixedTime += due ? fixedDeltaTime : 0f;
        deltaTime = due ? fixedDeltaTime : s_frameDelta;
        return due;
    }

    internal static void MarkSceneLoaded() => s_sceneLoadedAt = exactTime;
}
