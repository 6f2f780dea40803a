using System.Threading;

namespace Brasscove;

/// <summary>
/// The error log for what a peer can provoke at will. An error line costs a stack trace and is kept for the consoles, while a bad
/// frame costs its sender a few bytes: a line for each would let 600 KB of them freeze a manager's update for half a minute and
/// take a gigabyte. So only so many lines pass in each period.
/// </summary>
internal static class PeerFaults
{
    private const int LinesPerPeriod = 100;
    private const int PeriodMilliseconds = 10_000;
    private const int MaxLineLength = 4000;

    private static readonly Lock Gate = new();
    private static long periodEnd;
    private static int count;

    public static void Log(string text)
    {
        int number = CountOne();
        if (number <= LinesPerPeriod)
        {
            NetDebug.LogError(text[..Math.Min(text.Length, MaxLineLength)]);
        }
        else if (number == LinesPerPeriod + 1)
        {
            NetDebug.LogWarning("Peers keep sending bad frames; those of the next few seconds are dropped without a line.");
        }
    }

    private static int CountOne()
    {
        lock (Gate)
        {
#pragma warning disable RS0030 // Faults arrive on the socket threads, which keep no game time: the period runs on the system's clock.
            long now = Environment.TickCount64;
#pragma warning restore RS0030
            if (now >= periodEnd)
            {
                (periodEnd, count) = (now + PeriodMilliseconds, 0);
            }

            return ++count;
        }
    }
}
