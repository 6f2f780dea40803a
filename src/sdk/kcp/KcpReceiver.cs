namespace Craterfall.Sdk;

/// <summary>The receiving half of KCP: puts segments in order, acknowledges them and joins fragments into messages.</summary>
internal sealed class KcpReceiver
{
    private readonly Dictionary<uint, Fragment> early = [];
    private readonly Queue<Fragment> inOrder = [];
    private readonly List<(uint Sequence, uint Timestamp)> owedAcknowledgements = [];

    public int Window { get; set; } = KCP.MinReceiveWindow;

    public uint NextExpected { get; private set; }

    public ushort FreeWindow => (ushort)Math.Clamp(Window - inOrder.Count, 0, ushort.MaxValue);

    /// <summary>Set when the peer asked for the window, or when a full window has opened again.</summary>
    public bool OwesWindowSize { get; set; }

    public void Accept(in KcpHeader header, ReadOnlySpan<byte> data)
    {
        int position = KcpHeader.Ahead(header.Sequence, NextExpected);
        if (position >= Window)
        {
            return;
        }

        // A repeat is acknowledged too: the first acknowledgement may be the thing that was lost.
        owedAcknowledgements.Add((header.Sequence, header.Timestamp));
        if (position >= 0 && !early.ContainsKey(header.Sequence))
        {
            early.Add(header.Sequence, new Fragment(header.FragmentsLeft, data.ToArray()));
            Advance();
        }
    }

    /// <summary>The size of the next whole message, or -1 when there is none.</summary>
    public int PeekSize()
    {
        int size;

        // Callers take 0 for "nothing yet", so an empty message would block all those behind it.
        while ((size = MeasureFirstMessage()) == 0)
        {
            TakeFirstMessage([]);
        }

        return size;
    }

    public void TakeFirstMessage(Span<byte> destination)
    {
        OwesWindowSize |= FreeWindow == 0;
        Fragment fragment;
        do
        {
            fragment = inOrder.Dequeue();
            fragment.Data.CopyTo(destination);
            destination = destination[fragment.Data.Length..];
        }
        while (fragment.Left > 0);

        Advance();
    }

    public void Flush(KcpDatagramWriter writer)
    {
        foreach (var (sequence, timestamp) in owedAcknowledgements)
        {
            writer.Add(KcpCommand.Acknowledgement, sequence, timestamp);
        }

        owedAcknowledgements.Clear();
        if (OwesWindowSize)
        {
            OwesWindowSize = false;
            writer.Add(KcpCommand.WindowSize);
        }
    }

    private int MeasureFirstMessage()
    {
        int size = 0;
        foreach (Fragment fragment in inOrder)
        {
            size += fragment.Data.Length;
            if (fragment.Left == 0)
            {
                return size;
            }
        }

        return -1;
    }

    private void Advance()
    {
        while (inOrder.Count < Window && early.Remove(NextExpected, out Fragment next))
        {
            inOrder.Enqueue(next);
            NextExpected++;
        }
    }

    private readonly record struct Fragment(byte Left, byte[] Data);
}
