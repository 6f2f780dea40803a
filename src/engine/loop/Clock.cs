namespace OrvelEngine;

/// <summary>The date and time of day. Game code reads it here, so that a test can set the calendar.</summary>
public static class Clock
{
#pragma warning disable RS0030 // Until the engine starts with the host's clock, the calendar is the system's own.
    public static TimeProvider provider { get; set; } = TimeProvider.System;
#pragma warning restore RS0030

    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
}
