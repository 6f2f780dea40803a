using System.Threading;

namespace varnolite;

/// <summary>The answer to one request, which the network's reports and the watchdog race to give: only the first counts.</summary>
internal sealed class FirstReport
{
    private int _taken;

    public bool IsTaken => Volatile.Read(ref _taken) == 1;

    /// <summary>True for the first caller only, on whatever thread.</summary>
    public bool Take() => Interlocked.Exchange(ref _taken, 1) == 0;
}
