/*
 * Moves segments from a waiting queue into the in-flight list, where they stay until an
 * acknowledgement removes them. Enqueue only cuts and queues; Flush does all the sending, so it
 * has to be called regularly with the current clock. Acknowledgements feed the round-trip estimate
 * and the congestion window, which in turn set the time-out and the number of segments the next
 * Flush may send. RemoteWindow is only read here, so the owner must keep it up to date.
 */
namespace Craterfall.Sdk;

/// <summary>The sending half of KCP: cuts messages into segments and repeats each until it is acknowledged.</summary>
internal sealed class KcpSender
{
    private const int DefaultWindow = 32;
    private const int NoDelayMinTimeout = 30;
    private const int NormalMinTimeout = 100;
    private const int MaxFastResends = 5;
    private const int DeadLinkTransmissions = 20;
    private const int FirstProbeWait = 7_000;
    private const int MaxProbeWait = 120_000;

    private readonly Queue<Segment> waiting = [];
    private readonly List<Segment> inFlight = [];
    private readonly RoundTripEstimator roundTrip = new();
    private readonly CongestionWindow congestion = new();
    private uint nextSequence;
    private int probeWait;
    private uint probeTime;

    public int Window { get; set; } = DefaultWindow;

    public int RemoteWindow { get; set; } = KCP.MinReceiveWindow;

    public bool NoDelay { get; set; }

    /// <summary>How many later acknowledgements may overtake a segment before it is sent again; 0 turns fast resend off.</summary>
    public int FastResendAfter { get; set; }

    public bool UsesCongestionWindow { get; set; } = true;

    public bool IsDeadLink { get; private set; }

    public int Unacknowledged => waiting.Count + inFlight.Count;

    public void Enqueue(ReadOnlySpan<byte> message)
    {
        // Counts down so that the last fragment carries 0, which is how the receiver finds the end
        // of a message. For an empty message the division -1 / MaxSegmentSize truncates to 0, so
        // one empty segment is still queued.
        for (int left = (message.Length - 1) / KCP.MaxSegmentSize; left >= 0; left--)
        {
            int size = Math.Min(message.Length, KCP.MaxSegmentSize);
            waiting.Enqueue(new Segment((byte)left, message[..size].ToArray()));
            message = message[size..];
        }
    }

    public void AcknowledgeBelow(uint sequence)
    {
        int count = 0;
        // The list is in sequence order, since new segments are appended with rising numbers and
        // removal keeps the order. The scan can therefore stop at the first segment that is not
        // below the given number.
        while (count < inFlight.Count && KcpHeader.Ahead(sequence, inFlight[count].Sequence) > 0)
        {
            congestion.OnAcknowledged(RemoteWindow);
            count++;
        }

        inFlight.RemoveRange(0, count);
    }

    public void Acknowledge(in KcpHeader acknowledgement, uint now, int interval)
    {
        int trip = KcpHeader.Ahead(now, acknowledgement.Timestamp);
        // A timestamp ahead of the local clock gives a negative trip, which is no usable sample.
        if (trip >= 0)
        {
            roundTrip.AddSample(trip, interval, NoDelay ? NoDelayMinTimeout : NormalMinTimeout);
        }

        for (int i = 0; i < inFlight.Count && KcpHeader.Ahead(acknowledgement.Sequence, inFlight[i].Sequence) >= 0; i++)
        {
            if (inFlight[i].Sequence == acknowledgement.Sequence)
            {
                inFlight.RemoveAt(i);
                congestion.OnAcknowledged(RemoteWindow);
                return;
            }

            // Only a segment that left after this one's last transmission says anything about that transmission.
            if (KcpHeader.Ahead(acknowledgement.Timestamp, inFlight[i].SentAt) >= 0)
            {
                inFlight[i].Overtaken++;
            }
        }
    }

    public void Flush(KcpDatagramWriter writer, uint now)
    {
        ProbeClosedWindow(writer, now);
        ResendOverdue(writer, now);

        int window = Math.Min(Math.Min(Window, RemoteWindow), UsesCongestionWindow ? congestion.Segments : int.MaxValue);
        // The window limits the span from the oldest unacknowledged segment, not the number in
        // flight. With a window of 4 and 10 still open, 13 is the last to go out, even if 11 and
        // 12 are already acknowledged.
        uint oldest = inFlight.Count > 0 ? inFlight[0].Sequence : nextSequence;
        while (KcpHeader.Ahead(nextSequence, oldest) < window && waiting.TryDequeue(out Segment? segment))
        {
            segment.Sequence = nextSequence++;
            segment.Timeout = roundTrip.Timeout;
            inFlight.Add(segment);
            Transmit(writer, segment, now);
        }
    }

    private void ResendOverdue(KcpDatagramWriter writer, uint now)
    {
        bool timedOut = false, overtaken = false;
        foreach (Segment segment in inFlight)
        {
            if (KcpHeader.Ahead(now, segment.SentAt) >= segment.Timeout)
            {
                timedOut = true;
                // Each time-out lengthens the next: 200 ms grows to 400 and 800, or with NoDelay
                // to 300 and 450.
                segment.Timeout = Math.Min(segment.Timeout + segment.Timeout / (NoDelay ? 2 : 1), RoundTripEstimator.MaxTimeout);
                Transmit(writer, segment, now);
            }
            else if (FastResendAfter > 0 && segment.Overtaken >= FastResendAfter && segment.Transmissions <= MaxFastResends)
            {
                // Time-outs count as transmissions too, so after the sixth one only a time-out
                // repeats the segment.
                overtaken = true;
                Transmit(writer, segment, now);
            }
        }

        // The congestion window hears of at most one event per pass, however many segments were
        // resent, and a time-out outranks a fast resend.
        if (timedOut)
        {
            congestion.OnTimeout();
        }
        else if (overtaken)
        {
            congestion.OnFastResend();
        }
    }

    private void Transmit(KcpDatagramWriter writer, Segment segment, uint now)
    {
        segment.SentAt = now;
        segment.Overtaken = 0;
        // Once set, the flag stays set, even if the segment is acknowledged later.
        IsDeadLink |= ++segment.Transmissions >= DeadLinkTransmissions;
        writer.Add(KcpCommand.Data, segment.Sequence, now, segment.FragmentsLeft, segment.Data);
    }

    // The datagram that reopens a closed window can be lost, and nothing else would ever repeat it.
    private void ProbeClosedWindow(KcpDatagramWriter writer, uint now)
    {
        if (RemoteWindow > 0)
        {
            probeWait = 0;
            return;
        }

        // A wait of 0 means the window has only just been seen closed, so this pass starts the
        // timer without probing.
        if (probeWait > 0)
        {
            if (KcpHeader.Ahead(now, probeTime) < 0)
            {
                return;
            }

            writer.Add(KcpCommand.WindowProbe);
        }

        // The waits run 7,000, 10,500, 15,750 ms and so on up to the maximum.
        probeWait = Math.Clamp(probeWait + probeWait / 2, FirstProbeWait, MaxProbeWait);
        probeTime = now + (uint)probeWait;
    }

    private sealed class Segment(byte fragmentsLeft, byte[] data)
    {
        public readonly byte FragmentsLeft = fragmentsLeft;
        public readonly byte[] Data = data;
        public uint Sequence;
        public uint SentAt;
        public int Timeout;
        public int Overtaken;
        public int Transmissions;
    }
}
