/*
 * Tests the KCP transport without sockets or real time: the tests pass in the clock and catch the
 * datagrams that it wants to send. Some feed one KCP segments written in hex through Segment and
 * look at its answers byte by byte. The others join two of them through Path, whose RunUntil
 * delivers what is due, updates both ends and moves the clock on until a condition holds. Take and
 * Drain read the messages that have arrived whole.
 */
using Craterfall.Sdk;

namespace Craterfall.Tests.SdkTests;

public class KcpTests
{
    [Fact]
    public void Segments_and_acknowledgements_have_the_published_layout()
    {
        List<string> sent = [];
        var kcp = new KCP(1, (bytes, size) => sent.Add(Convert.ToHexString(bytes, 0, size)));
        kcp.NoDelay(1, 10, 2, 1);
        kcp.Send("ab"u8);
        kcp.Send("c"u8);
        kcp.Update(0x10);
        // Numbers are little-endian: conversation, command, fragments still to come, free window,
        // time, sequence, first sequence not yet received, length, then data. Two short messages
        // keep a segment each but share a datagram.
        Assert.Equal(Segment("51 00 8000 10000000 00000000 00000000 02000000 6162") + Segment("51 00 8000 10000000 01000000 00000000 01000000 63"), sent[0]);

        // The peer's second fragment comes first; its una acknowledges both of ours.
        kcp.Input(Convert.FromHexString(Segment("51 00 8000 08000000 01000000 02000000 01000000 79")));
        // Sequence 0 is still missing, so there is no whole message to peek at and the size is -1.
        Assert.Equal((-1, 0), (kcp.PeekSize(), kcp.Unacknowledged));
        kcp.Input(Convert.FromHexString(Segment("51 01 8000 07000000 00000000 02000000 01000000 78")));
        Assert.Equal("xy"u8.ToArray(), Take(kcp));

        // The last update was at 0x10 and the interval is 10, so the next one is due at 0x1A.
        Assert.Equal(0x1Au, kcp.Check(0x12));
        kcp.Update(0x1A);
        // The acknowledgements go out in order of arrival, sequence 1 before 0, and return the
        // peer's own times, 8 and 7. Both already say that 2 is expected next.
        Assert.Equal(Segment("52 00 8000 08000000 01000000 02000000 00000000") + Segment("52 00 8000 07000000 00000000 02000000 00000000"), sent[1]);
    }

    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(0, 0, 0)]
    public void Messages_arrive_whole_once_and_in_order_through_a_relay_that_drops_repeats_and_reorders(int nodelay, int resend, int nc)
    {
        var luck = new Random(7);
        var path = new Path(luck, loss: 0.2);
        Array.ForEach([path.Left, path.Right], end => end.NoDelay(nodelay, 10, resend, nc));
        byte[][] messages = [.. Enumerable.Range(0, 300).Select(i => luck.GetItems<byte>([0, 1, 2, 255], i == 0 ? KCP.MaxMessageSize : luck.Next(1, 4000)))];
        Assert.All(messages, message => Assert.Equal((0, 0), (path.Left.Send(message), path.Right.Send(message))));

        List<byte[]> atLeft = [], atRight = [];
        path.RunUntil(() =>
        {
            // Draining before the count is checked matters: a segment is acknowledged after its
            // arrival, so once both counts are zero the lists hold everything.
            Drain(path.Left, atLeft);
            Drain(path.Right, atRight);
            return path.Left.Unacknowledged + path.Right.Unacknowledged == 0;
        });

        Assert.Equal(messages.Select(Convert.ToBase64String), atLeft.Select(Convert.ToBase64String));
        Assert.Equal(messages.Select(Convert.ToBase64String), atRight.Select(Convert.ToBase64String));
    }

    [Fact]
    public void A_full_window_stops_the_sender_and_a_probe_finds_it_open_again()
    {
        var path = new Path(new Random(1), loss: 0);
        path.Left.NoDelay(1, 10, 2, 1);
        for (int i = 0; i < 400; i++)
        {
            path.Left.Send([(byte)i]);
        }

        int ticks = 0;
        path.RunUntil(() => ++ticks == 300);
        // Nobody reads at the right end, so it takes in between one and two windows of these
        // one-segment messages. The rest stay in the count, including those not sent yet.
        Assert.InRange(path.Left.Unacknowledged, 400 - 2 * KCP.MinReceiveWindow, 400 - KCP.MinReceiveWindow);

        // The notice that the window has opened is lost.
        List<byte[]> received = [];
        Drain(path.Right, received);
        path.Loss = 1;
        path.RunUntil(() => ++ticks == 330);
        path.Loss = 0;
        path.RunUntil(() => Drain(path.Right, received) == 400);
    }

    [Fact]
    public void A_segment_overtaken_twice_is_resent_before_its_time_out()
    {
        List<byte[]> sent = [];
        var kcp = new KCP(1, (bytes, size) => sent.Add(bytes[..size]));
        kcp.NoDelay(1, 10, 2, 1);
        // This makes three full segments, 0 to 2. Acknowledging 1 and then 2 overtakes segment 0
        // twice, which is the resend limit given to NoDelay.
        kcp.Send(new byte[3 * KCP.MaxSegmentSize]);
        kcp.Update(0);
        foreach (string sequence in new[] { "01", "02" })
        {
            // In the second round this shows that being overtaken once caused no resend.
            Assert.Equal(3, sent.Count);
            kcp.Input(Convert.FromHexString(Segment($"52 00 8000 00000000 {sequence}000000 00000000 00000000")));
            kcp.Flush(1);
        }

        // The first 12 bytes are skipped because they end with the sending time, which differs in
        // a resend. Sequence, length and data must match.
        Assert.Equal(sent[0][12..], Assert.Single(sent.Skip(3))[12..]);
    }

    [Fact]
    public void Damaged_input_and_impossible_messages_are_refused()
    {
        var kcp = new KCP(1, (_, _) => { });
        // In order: nothing at all, a header cut short, a length far beyond the data, an unknown
        // command, and a segment of conversation 2 sent to conversation 1.
        string[] datagrams =
        [
            "",
            Segment("51 00 8000"),
            Segment("51 00 8000 00000000 00000000 00000000 FFFFFFFF 61"),
            Segment("55 00 8000 00000000 00000000 00000000 00000000"),
            "02" + Segment("51 00 8000 00000000 00000000 00000000 01000000 61")[2..],
        ];
        Assert.All(datagrams, datagram => Assert.True(kcp.Input(Convert.FromHexString(datagram)) < 0));
        Assert.True(kcp.Send([]) < 0 && kcp.Send(new byte[KCP.MaxMessageSize + 1]) < 0);

        // An empty message from the peer must not block the one behind it.
        kcp.Input(Convert.FromHexString(Segment("51 00 8000 00000000 00000000 00000000 00000000") + Segment("51 00 8000 00000000 01000000 00000000 01000000 61")));
        Assert.Equal("a"u8.ToArray(), Take(kcp));
    }

    private static string Segment(string afterConversation) => "01000000" + afterConversation.Replace(" ", "");

    /// <summary>
    /// Needs a whole message to be waiting: a peeked size of -1 would make the array allocation
    /// throw.
    /// </summary>
    private static byte[] Take(KCP kcp)
    {
        var message = new byte[kcp.PeekSize()];
        Assert.Equal(message.Length, kcp.Recv(message));
        return message;
    }

    /// <summary>
    /// Returns the length of the whole list, not the number added now, so repeated calls can wait
    /// for a total.
    /// </summary>
    private static int Drain(KCP kcp, List<byte[]> messages)
    {
        while (kcp.PeekSize() > 0)
        {
            messages.Add(Take(kcp));
        }

        return messages.Count;
    }

    /// <summary>Two ends and a bad network between them, on a clock that wraps during the test.</summary>
    private sealed class Path
    {
        /// <summary>
        /// The clock counts milliseconds and wraps soon after the start: at 510 elapsed, the sum in
        /// RunUntil comes to 9.
        /// </summary>
        private const uint Start = uint.MaxValue - 500;

        /// <summary>
        /// Ordered by arrival time, so a datagram with a short delay overtakes one sent earlier.
        /// </summary>
        private readonly PriorityQueue<(KCP Target, byte[] Datagram), int> _travelling = new();
        private readonly Random _luck;
        private int _elapsed;

        public Path(Random luck, double loss)
        {
            (_luck, Loss) = (luck, loss);
            // Right is still null here, but the callback reads it when something is sent, after
            // the constructor is done. The slice gives the datagram in flight an array of its own.
            Left = new KCP(9, (bytes, size) => Relay(Right!, bytes[..size]));
            Right = new KCP(9, (bytes, size) => Relay(Left, bytes[..size]));
        }

        public KCP Left { get; }
        public KCP Right { get; }
        public double Loss { get; set; }

        public void RunUntil(Func<bool> condition)
        {
            for (; !condition(); _elapsed += 10)
            {
                // An hour on the simulated clock, so a stalled transfer fails instead of looping
                // for ever.
                Assert.True(_elapsed < 3_600_000, "The transfer is stuck.");
                while (_travelling.TryPeek(out var next, out int arrival) && arrival <= _elapsed)
                {
                    _travelling.Dequeue();
                    Assert.Equal(0, next.Target.Input(next.Datagram));
                }

                Left.Update(Start + (uint)_elapsed);
                Right.Update(Start + (uint)_elapsed);
            }
        }

        private void Relay(KCP target, byte[] datagram)
        {
            Assert.True(datagram.Length <= KCP.Mtu);
            // With a loss of 0.2, a fifth vanish; a fifth of the survivors, 16% of the total,
            // travel twice. A loss of 0 drops none and 1 drops all.
            for (int copies = _luck.NextDouble() < Loss ? 0 : _luck.Next(5) == 0 ? 2 : 1; copies > 0; copies--)
            {
                // Copies draw separate delays of 5 to 79 ms, so even the two copies of one
                // datagram can arrive apart.
                _travelling.Enqueue((target, datagram), _elapsed + _luck.Next(5, 80));
            }
        }
    }
}
