using System.Threading;

namespace OrvelEngine;

/// <summary>A calendar that moves with the frames, or when it is told to, and never by itself.</summary>
public sealed class SteppedClock(DateTimeOffset start) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;

    public void Advance(TimeSpan span) => Interlocked.Add(ref _utcTicks, span.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);
}
