namespace Craterfall.Sdk;

/// <summary>
/// One end of a KCP conversation: whole messages, once and in order, over datagrams that may be lost, repeated or reordered.
/// It owns no socket and no clock, and is not thread-safe. Times are milliseconds that wrap at 32 bits; negative results are refusals.
/// </summary>
public sealed class KCP
{
    public const int Mtu = 1400;
    public const int MaxSegmentSize = Mtu - KcpHeader.Size;

    /// <summary>Every receiver has room for this many segments, which is what bounds the size of a message.</summary>
    public const int MinReceiveWindow = 128;
    public const int MaxMessageSize = (MinReceiveWindow - 1) * MaxSegmentSize;

    private const int Refused = -1;
    private const int MinInterval = 10;
    private const int MaxInterval = 5000;

    private readonly uint conversation;
    private readonly KcpSender sender = new();
    private readonly KcpReceiver receiver = new();
    private readonly KcpDatagramWriter writer;
    private int interval = 100;
    private uint now;
    private uint? lastFlush;

    /// <param name="output">Sends the first so many bytes as one datagram. The array is reused after the call.</param>
    public KCP(uint conv, Action<byte[], int> output)
    {
        conversation = conv;
        writer = new KcpDatagramWriter(conv, receiver, output);
    }

    /// <summary>Segments that the peer has not acknowledged yet, sent or not.</summary>
    public int Unacknowledged => sender.Unacknowledged;

    /// <summary>A segment has been repeated so often that the peer is probably gone.</summary>
    public bool IsDeadLink => sender.IsDeadLink;

    /// <param name="nodelay">Not 0: time-outs start lower and grow more slowly.</param>
    /// <param name="interval">Milliseconds between flushes.</param>
    /// <param name="resend">Resend a segment once this many later ones are acknowledged; 0 waits for its time-out.</param>
    /// <param name="nc">Not 0: no congestion window.</param>
    public void NoDelay(int nodelay, int interval, int resend, int nc)
    {
        this.interval = Math.Clamp(interval, MinInterval, MaxInterval);
        sender.NoDelay = nodelay != 0;
        sender.FastResendAfter = resend;
        sender.UsesCongestionWindow = nc == 0;
    }

    public void WndSize(int sndwnd, int rcvwnd)
    {
        sender.Window = Math.Max(1, sndwnd);
        receiver.Window = Math.Max(MinReceiveWindow, rcvwnd);
    }

    /// <summary>Queues one message for the next flush. Refuses an empty one and one above <see cref="MaxMessageSize"/>.</summary>
    public int Send(ReadOnlySpan<byte> message)
    {
        if (message.Length is 0 or > MaxMessageSize)
        {
            return Refused;
        }

        sender.Enqueue(message);
        return 0;
    }

    /// <summary>Takes in one datagram. Stops with a refusal at the first segment that is damaged or belongs elsewhere.</summary>
    public int Input(ReadOnlySpan<byte> datagram)
    {
        do
        {
            if (datagram.Length < KcpHeader.Size)
            {
                return Refused;
            }

            var header = KcpHeader.Read(datagram);
            datagram = datagram[KcpHeader.Size..];
            if (header.Conversation != conversation || header.Length > datagram.Length || !Enum.IsDefined(header.Command))
            {
                return Refused;
            }

            Handle(header, datagram[..(int)header.Length]);
            datagram = datagram[(int)header.Length..];
        }
        while (!datagram.IsEmpty);

        return 0;
    }

    /// <summary>The size of the next whole message; negative when there is none.</summary>
    public int PeekSize() => receiver.PeekSize();

    /// <summary>Moves the next whole message into the buffer and returns its size. Refuses when there is none or it does not fit.</summary>
    public int Recv(Span<byte> buffer)
    {
        int size = PeekSize();
        if (size < 0 || size > buffer.Length)
        {
            return Refused;
        }

        receiver.TakeFirstMessage(buffer);
        return size;
    }

    /// <summary>Moves the clock on and flushes when the interval has passed.</summary>
    public void Update(uint current)
    {
        now = current;
        if (Check(current) == current)
        {
            Flush(current);
        }
    }

    /// <summary>When <see cref="Update"/> next has work; the given time itself when that is now, or when the clock has jumped.</summary>
    public uint Check(uint current) => lastFlush is { } last && current - last < interval ? last + (uint)interval : current;

    /// <summary>Sends what is due at once, without waiting for the interval.</summary>
    public void Flush(uint current)
    {
        lastFlush = now = current;
        receiver.Flush(writer);
        sender.Flush(writer, now);
        writer.Flush();
    }

    private void Handle(in KcpHeader header, ReadOnlySpan<byte> data)
    {
        sender.RemoteWindow = header.Window;
        sender.AcknowledgeBelow(header.NextExpected);
        switch (header.Command)
        {
            case KcpCommand.Data:
                receiver.Accept(header, data);
                break;
            case KcpCommand.Acknowledgement:
                sender.Acknowledge(header, now, interval);
                break;
            case KcpCommand.WindowProbe:
                receiver.OwesWindowSize = true;
                break;
        }
    }
}
