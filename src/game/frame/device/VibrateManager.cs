using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Haptic feedback that respects the player's vibration switch.</summary>
public static class VibrateManager
{
    private const string TimerName = "Vibrate";
    private const float RepeatSeconds = 0.5f;

    public static void VibrateOneShot()
    {
        if (GameDataManager.IsVibrateOpen)
        {
            Handheld.Vibrate();
        }
    }

    public static void StartVibrate()
    {
        if (GameDataManager.IsVibrateOpen)
        {
            Timer.AddTimer(RepeatSeconds, isIgnoreTimeScale: true, Timer.Endless, TimerName, static _ => Handheld.Vibrate());
        }
    }

    public static void StopVibrate() => Timer.DestroyTimer(TimerName);
}
