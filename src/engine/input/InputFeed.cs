namespace OrvelEngine;

/// <summary>Where a host, or a script playing the game, reports input. It shows in <see cref="Input"/> from the next frame, in order.</summary>
public static class InputFeed
{
    private static readonly Queue<Happening> s_happenings = [];

    // What was reported between two frames is one report of the host, and counts as having happened together.
    private static int s_report;
    private static int s_lastTakenReport;

    /// <summary>In screen units, origin bottom left.</summary>
    public static void MovePointer(Vector2 position) => Report(new Happening { Position = position });

    public static void PressPointer() => Report(new Happening { Button = true });
    public static void ReleasePointer() => Report(new Happening { Button = false });
    public static void Scroll(float notches) => Report(new Happening { Wheel = notches });

    /// <summary>Again for a key that is already down, it is that key's repeat.</summary>
    public static void PressKey(KeyCode key) => Report(new Happening { KeyDown = key });

    public static void ReleaseKey(KeyCode key) => Report(new Happening { KeyUp = key });
    public static void Type(string text) => Report(new Happening { Text = text });

    /// <summary>A frame begins: what is reported from now on belongs to the host's next report.</summary>
    internal static void EndReport() => s_report++;

    internal static bool TryTake(out Happening happening)
    {
        if (!s_happenings.TryDequeue(out happening))
        {
            return false;
        }

        s_lastTakenReport = happening.Report;
        return true;
    }

    /// <summary>Takes the next happening if it is nothing but a turn of the wheel, reported together with the one taken last.</summary>
    internal static bool TryTakeWheelAlongside(out float notches)
    {
        notches = 0;
        if (!s_happenings.TryPeek(out var next)
            || next is not { Position: null, Button: null, KeyDown: KeyCode.None, KeyUp: KeyCode.None, Text: null }
            || next.Wheel == 0 || next.Report != s_lastTakenReport)
        {
            return false;
        }

        notches = s_happenings.Dequeue().Wheel;
        return true;
    }

    private static void Report(Happening happening) => s_happenings.Enqueue(happening with { Report = s_report });

    internal readonly record struct Happening(
        Vector2? Position, bool? Button, float Wheel, KeyCode KeyDown, KeyCode KeyUp, string? Text, int Report);
}
