namespace OrvelEngine;

/// <summary>The date and time of day. Game code reads it here, so that a test can set the calendar.</summary>
public static class Clock
{
    public static TimeProvider provider { get; set; } = TimeProvider.System;

    public static DateTime Now => DateTime.SpecifyKind(provider.GetLocalNow().DateTime, DateTimeKind.Local);
    public static DateTime UtcNow => provider.GetUtcNow().UtcDateTime;
}
