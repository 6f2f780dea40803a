using System.Net;
using System.Net.NetworkInformation;
using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>One echo ping, sent when it is made and polled from then on.</summary>
public sealed class EchoRequest(string ip)
{
    public const int NoAnswer = -1;
    private const int PatienceMilliseconds = 5000;

    private readonly Task<int> _answer = sender(ip);

    /// <summary>Gives the round trip to an address in milliseconds. Replace it to do without the network.</summary>
    public static Func<string, Task<int>> sender { get; set; } = address => Task.Run(() => AskSystem(address));

    public bool isDone => _answer.IsCompleted;

    /// <summary>In milliseconds; <see cref="NoAnswer"/> until the echo is back.</summary>
#pragma warning disable RS0030 // Read only once the echo has come back, so it never waits.
    public int time => _answer.IsCompletedSuccessfully ? _answer.Result : NoAnswer;
#pragma warning restore RS0030

    private static async Task<int> AskSystem(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(IPAddress.Parse(address), PatienceMilliseconds);
            return reply.Status == IPStatus.Success ? (int)reply.RoundtripTime : NoAnswer;
        }
        catch (Exception error) when (error is PingException or PlatformNotSupportedException or FormatException or ArgumentException)
        {
            // Echo takes a privilege that the game may not have been given.
            return NoAnswer;
        }
    }
}
