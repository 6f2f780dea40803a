/*
 * Tests the time limit for callers who don't log in and what happens when the connection table is
 * full, first on the TCP server itself and then through a whole LAN server. A SteppedClock
 * replaces real time and moves only when a test advances it. Sockets still work in real time, so
 * the tests wait for hang-ups with Sockets.WaitUntil and look at them from the caller's end with
 * IsHungUp.
 */
using System.Net.Sockets;
using Brasscove;
using OrvelEngine;
using static Craterfall.Tests.LanTests.Wire;
using TcpServer = Pellisar.Server;

namespace Craterfall.Tests.LanTests;

/// <summary>Callers who connect and never log in: they must not keep anyone else out, nor cost those who did log in their place.</summary>
public class IdleCallerTests
{
    private static readonly TimeSpan s_justTooLong = TcpServer.LoginPatience + TimeSpan.FromSeconds(1);

    [Fact]
    public void A_caller_who_has_not_logged_in_after_ten_seconds_is_hung_up_on_and_one_who_has_stays() => World.Run(() =>
    {
        var clock = new SteppedClock(DateTimeOffset.UnixEpoch);
        var server = Started(clock);
        using TcpClient idle = Caller(server, 1), member = Caller(server, 2);
        Assert.True(server.MarkLoggedIn(2));
        // Only two callers are connected, so there is no id 3 to mark.
        Assert.False(server.MarkLoggedIn(3));

        // One second short of the limit; the two seconds added later bring the wait to one second
        // past it.
        clock.Advance(TcpServer.LoginPatience - TimeSpan.FromSeconds(1));
        Drain(server);
        Assert.False(IsHungUp(idle));

        clock.Advance(TimeSpan.FromSeconds(2));
        Sockets.WaitUntil(() => IsHungUp(idle), () => Drain(server));
        // An empty address means that the server no longer knows this id.
        Assert.Equal("", server.GetClientAddress(1));

        // Being logged in lifts the limit altogether, not just for another round.
        clock.Advance(TimeSpan.FromDays(1));
        Drain(server);
        Assert.False(IsHungUp(member));
        Assert.True(server.Send(2, [7]));
        server.Stop();
    });

    [Fact]
    public void In_a_full_table_the_longest_waiting_stranger_gives_way_and_only_members_keep_a_newcomer_out() => World.Run(() =>
    {
        Pellisar.Logger.Log = _ => { };
        var clock = new SteppedClock(DateTimeOffset.UnixEpoch);
        var server = Started(clock);
        TcpClient[] table = [.. Enumerable.Range(1, TcpServer.MaxConnections).Select(id =>
        {
            // Gives each caller a different arrival time, so that it is clear who has waited
            // longest: id 5 arrives at 50 ms, id 9 at 90 ms.
            clock.Advance(TimeSpan.FromMilliseconds(10));
            return Caller(server, id);
        })];
        // Ids 5 and 9 stay strangers; they sit at indexes 4 and 8 of the table.
        foreach (int id in Enumerable.Range(1, TcpServer.MaxConnections).Except([9, 5]))
        {
            server.MarkLoggedIn(id);
        }

        using TcpClient first = Caller(server, 257), second = Caller(server, 258);
        // The first newcomer pushes out id 5. When the second arrives, id 9 and the unmarked 257
        // are the strangers, and 9 has waited longer. Only after this are both newcomers marked,
        // which leaves nobody to push out.
        Sockets.WaitUntil(() => IsHungUp(table[4]) && IsHungUp(table[8]));
        Assert.True(server.MarkLoggedIn(257) && server.MarkLoggedIn(258));

        using var turnedAway = new TcpClient("127.0.0.1", server.Port);
        Sockets.WaitUntil(() => IsHungUp(turnedAway));
        // Everyone but the two evicted strangers must still be connected, the newcomers included.
        Assert.DoesNotContain(table.Where((_, index) => index is not (4 or 8)).Append(first).Append(second), IsHungUp);
        Assert.Equal("", server.GetClientAddress(259));
        server.Stop();
        Array.ForEach(table, caller => caller.Dispose());
    });

    [Fact]
    public void A_lan_server_hangs_up_on_the_silent_and_keeps_serving_whoever_logged_in() => World.Run(() =>
    {
        var clock = new SteppedClock(DateTimeOffset.UnixEpoch);
        using var server = new EchoServer(transport: new FramedTcpTransport(isServer: true, clock));
        using RawPeer silent = server.Connect(), member = server.Connect(), refused = server.Connect();
        Assert.Equal(0, member.Login("ann", AbcDigest));
        // A refused login doesn't count as logged in, so this caller is hung up on along with the
        // silent one.
        Assert.Equal(102, refused.Login("bob", "wrong"));

        clock.Advance(s_justTooLong);
        Sockets.WaitUntil(() => silent.IsClosed && refused.IsClosed, EchoServer.Pump);
        // The echo proves that the member's session still works in both directions.
        member.Send("Note", "still here");
        Assert.Equal("still here", member.Next("Note").Text());
    });

    private static TcpServer Started(TimeProvider clock)
    {
        var server = new TcpServer(Pellisar.FramePolicy.Strict, clock);
        Assert.True(server.Start(0));
        return server;
    }

    /// <summary>A caller on a bare socket, once the server has given it its id.</summary>
    private static TcpClient Caller(TcpServer server, int expectedId)
    {
        var caller = new TcpClient("127.0.0.1", server.Port);
        // Connecting succeeds before the server has taken the caller in. Waiting for the id here
        // makes ids follow the order of the calls.
        Sockets.WaitUntil(() => server.GetClientAddress(expectedId) != "");
        return caller;
    }

    private static void Drain(TcpServer server)
    {
        while (server.GetNextMessage(out _))
        {
        }
    }

    private static bool IsHungUp(TcpClient caller)
    {
        try
        {
            // Poll is true when there is data or when the other side has closed; only then does
            // Receive run, so it can't block. Zero bytes means closed, and Peek leaves real data
            // unread.
            return caller.Client.Poll(0, SelectMode.SelectRead) && caller.Client.Receive(new byte[1], SocketFlags.Peek) == 0;
        }
        catch (SocketException)
        {
            // A reset connection counts as hung up too.
            return true;
        }
    }
}
