using System.Diagnostics;
using System.Threading;

namespace Craterfall.Desktop;

/// <summary>Holds the frame rate: damage and effects count frames, so the game would run faster without it.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan s_longestNap = TimeSpan.FromMilliseconds(4);
    private static readonly TimeSpan s_shortestNap = TimeSpan.FromMilliseconds(1);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan _due;
    private TimeSpan? _lastFrame;

    /// <summary>Sleeps a little and says true, unless the next frame is due. Input can be taken in between naps.</summary>
    public bool Nap()
    {
        var left = Left;
        if (left < s_shortestNap)
        {
            return false;
        }

        Thread.Sleep(left < s_longestNap ? left : s_longestNap);
        return true;
    }

    private TimeSpan Left => _due - _clock.Elapsed;

    /// <summary>Gives the seconds since the last frame began.</summary>
    public float BeginFrame(int framesPerSecond)
    {
        var (now, length) = (_clock.Elapsed, TimeSpan.FromSeconds(1.0 / framesPerSecond));
        var passed = now - _lastFrame ?? length;
        _lastFrame = now;

        // Counted from when the frame was due, so that small delays do not add up. Frames lost in a stall stay lost.
        _due = now - _due < length ? _due + length : now + length;
        return (float)passed.TotalSeconds;
    }
}
