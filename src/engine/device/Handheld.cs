namespace OrvelEngine;

/// <summary>The vibration motor. A desktop has none, and then a vibration does nothing.</summary>
public static class Handheld
{
    /// <summary>Set by a host whose device can vibrate.</summary>
    public static Action? motor { get; set; }

    public static void Vibrate() => motor?.Invoke();
}
