namespace Craterfall.Server;

/// <summary>Received bytes that wait to become whole frames, each of which begins with the count of the bytes after that count.</summary>
internal sealed class FrameRing
{
    private const int Capacity = 8 * 1024 * 1024;

    private readonly byte[] m_messageBuffer = new byte[Capacity];
    private int m_head;
    private int m_total;

    public int GetBufferLength() => (m_total - m_head + Capacity) % Capacity;

    public void Clear() => m_head = m_total = 0;

    public void WriteBytes(ReadOnlySpan<byte> bytes)
    {
        var beforeEnd = Math.Min(bytes.Length, Capacity - m_total);
        bytes[..beforeEnd].CopyTo(m_messageBuffer.AsSpan(m_total));
        bytes[beforeEnd..].CopyTo(m_messageBuffer);
        m_total = (m_total + bytes.Length) % Capacity;
    }

    /// <summary>The whole length of the frame at the read index: its count, plus the two bytes of the count itself.</summary>
    // Never less than the count's own two bytes, so stale bytes read here before those have come do no harm.
    public int ReadLength() => (m_messageBuffer[m_head] << 8 | m_messageBuffer[(m_head + 1) % Capacity]) + sizeof(ushort);

    /// <summary>Moves so many bytes from the read index into the frame; the caller has seen that they have come.</summary>
    public void ReadByte(int length, ByteArray frame)
    {
        var beforeEnd = Math.Min(length, Capacity - m_head);
        frame.clear();
        frame.Add(m_messageBuffer.AsSpan(m_head, beforeEnd));
        frame.Add(m_messageBuffer.AsSpan(0, length - beforeEnd));
        m_head = (m_head + length) % Capacity;
    }
}
