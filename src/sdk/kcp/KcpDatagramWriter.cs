/*
 * Collects segments in one reused buffer, which goes to the output when the next segment would not
 * fit or the caller flushes. The last datagram of a round leaves only through Flush, and its bytes
 * hold only until the next Add.
 */
namespace Craterfall.Sdk;

/// <summary>Packs segments into datagrams of at most the MTU, each carrying the receiver's current window and progress.</summary>
internal sealed class KcpDatagramWriter(uint conversation, KcpReceiver receiver, Action<byte[], int> output)
{
    private readonly byte[] datagram = new byte[KCP.Mtu];
    private int length;

    public void Add(KcpCommand command, uint sequence = 0, uint timestamp = 0, byte fragmentsLeft = 0, ReadOnlySpan<byte> data = default)
    {
        if (length + KcpHeader.Size + data.Length > datagram.Length)
        {
            Flush();
        }

        var header = new KcpHeader(
            conversation, command, fragmentsLeft, receiver.FreeWindow, timestamp, sequence, receiver.NextExpected, (uint)data.Length);
        header.Write(datagram.AsSpan(length));
        data.CopyTo(datagram.AsSpan(length + KcpHeader.Size));
        length += KcpHeader.Size + data.Length;
    }

    public void Flush()
    {
        // Cleared before the call, so an output that throws loses this datagram instead of leaving
        // it to go out again.
        int size = length;
        length = 0;
        if (size > 0)
        {
            output(datagram, size);
        }
    }
}
