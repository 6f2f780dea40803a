namespace OrvelEngine;

/// <summary>Something a routine can yield to wait for. The routine keeps the state of the wait, so one object can serve many.</summary>
public abstract class Wait
{
    /// <summary>Called at the yield; the result comes back as the token of <see cref="IsOver"/>.</summary>
    protected internal virtual double Begin() => 0;

    protected internal abstract bool IsOver(double token);
}

/// <summary>Waits on scaled time.</summary>
public sealed class WaitForSeconds(float seconds) : Wait
{
    protected internal override double Begin() => Time.exactTime + seconds;

    protected internal override bool IsOver(double token) => Time.HasReached(token);
}

/// <summary>Waits whatever the time scale is.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : Wait
{
    protected internal override double Begin() => Time.exactRealTime + seconds;

    protected internal override bool IsOver(double token) => Time.HasReachedReal(token);
}

/// <summary>Waits until this frame's updates are over; begun at the end of a frame, until the end of the next.</summary>
public sealed class WaitForEndOfFrame : Wait
{
    protected internal override bool IsOver(double token) => false;
}

/// <summary>Asks once a frame.</summary>
public sealed class WaitUntil(Func<bool> condition) : Wait
{
    protected internal override bool IsOver(double token) => condition();
}
