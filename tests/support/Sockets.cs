using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Threading;

namespace Craterfall.Tests;

/// <summary>For tests that use real sockets on loopback.</summary>
public static class Sockets
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Free for TCP and UDP, below the range that the system hands to outgoing connections, and given to no other test of any process.
    /// </summary>
    public static int FreePort() =>
        Enumerable.Range(0, 100).Select(_ => 2 * Random.Shared.Next(6_000, 16_000)).First(port => Claim(port) && IsFree(port));

    /// <summary>
    /// Asks instead of trying to bind: a program that another test is starting holds a copy of every open socket for a moment, so a
    /// probe could itself keep the port busy. For the same reason a test waits for this before it binds a port again.
    /// </summary>
    public static bool IsFree(int port)
    {
        var system = IPGlobalProperties.GetIPGlobalProperties();
        return system.GetActiveTcpListeners().Concat(system.GetActiveUdpListeners()).All(listener => listener.Port != port);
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

    // Worlds share no statics, so the claim to an even port is a socket on the odd one after it, held until the process ends.
    private static bool Claim(int port)
    {
        try
        {
            GCHandle.Alloc(new UdpClient(new IPEndPoint(IPAddress.Loopback, port + 1)));
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
