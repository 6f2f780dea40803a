using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Craterfall.Tests;

/// <summary>For tests that use real sockets on loopback.</summary>
public static class Sockets
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>Free for TCP and UDP, and below the range that the system hands to other tests' outgoing connections.</summary>
    public static int FreePort() => Enumerable.Range(0, 100).Select(_ => Random.Shared.Next(12_000, 32_000)).First(IsFree);

    public static bool IsFree(int port)
    {
        try
        {
            using var udp = new UdpClient(new IPEndPoint(IPAddress.Any, port));
            using var tcp = TcpListener.Create(port);
            tcp.Start();
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    /// <summary>Pumps until the condition holds, and fails if it never does.</summary>
    public static void WaitUntil(Func<bool> condition, Action? pump = null)
    {
        for (long start = Environment.TickCount64; !condition(); Thread.Sleep(1))
        {
            Assert.True(Environment.TickCount64 - start < Patience.TotalMilliseconds, "It never happened.");
            pump?.Invoke();
        }
    }
}
