namespace OrvelEngine;

/// <summary>Where a host, or a script playing the game, reports input. It shows in <see cref="Input"/> from the next frame, in order.</summary>
public static class InputFeed
{
    private static readonly Queue<Happening> s_happenings = [];

    /// <summary>In screen units, origin bottom left.</summary>
    public static void MovePointer(Vector2 position) => s_happenings.Enqueue(new Happening { Position = position });

    public static void PressPointer() => s_happenings.Enqueue(new Happening { Button = true });
    public static void ReleasePointer() => s_happenings.Enqueue(new Happening { Button = false });
    public static void Scroll(float notches) => s_happenings.Enqueue(new Happening { Wheel = notches });

    /// <summary>Again for a key that is already down, it is that key's repeat.</summary>
    public static void PressKey(KeyCode key) => s_happenings.Enqueue(new Happening { KeyDown = key });

    public static void ReleaseKey(KeyCode key) => s_happenings.Enqueue(new Happening { KeyUp = key });
    public static void Type(string text) => s_happenings.Enqueue(new Happening { Text = text });

    internal static bool TryTake(out Happening happening) => s_happenings.TryDequeue(out happening);

    internal readonly record struct Happening(Vector2? Position, bool? Button, float Wheel, KeyCode KeyDown, KeyCode KeyUp, string? Text);
}
