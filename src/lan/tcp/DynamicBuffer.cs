namespace Pellisar;

/// <summary>Bytes that have arrived and are not yet cut into messages: appended at the back, removed at the front.</summary>
public sealed class DynamicBuffer(int size)
{
    private readonly int originalSize = size;
    private byte[] _data = new byte[size];

    // Removing only moves this mark. Copying the rest after every message makes a burst of small ones quadratic: a megabyte of
    // one-byte messages would keep the reader busy for many seconds, during which nothing else from that peer arrives.
    private int start;

    public int Length { get; private set; }

    internal ReadOnlySpan<byte> Contents => _data.AsSpan(start, Length);

    public void ResizeIfNeed(int newSize)
    {
        if (newSize <= _data.Length - start)
        {
            return;
        }

        Contents.CopyTo(_data);
        start = 0;
        Utils.GrowByDoubling(ref _data, newSize);
    }

    public void WriteBuffer(byte[] data, int offset, int count)
    {
        try
        {
            ResizeIfNeed(checked(Length + count));
            data.AsSpan(offset, count).CopyTo(_data.AsSpan(start + Length));
            Length += count;
        }
        catch (Exception error) when (error is OverflowException or OutOfMemoryException or ArgumentException)
        {
            string step = error is ArgumentException ? "" : " ResizeIfNeed ";
            Logger.LogError($"{step}{Describe(offset)} count:{count} data.Lengh:{data.Length}\n{error.Message}");
        }
    }

    public bool ReadBuffer(byte[] data, int offset, int size)
    {
        try
        {
            Contents.Slice(offset, size).CopyTo(data);
            return true;
        }
        catch (ArgumentException error)
        {
            Logger.LogError($"{Describe(offset)} size:{size} data.Lengh:{data.Length}\n{error.Message}");
            return false;
        }
    }

    public void Remove(int size)
    {
        if (size >= Length)
        {
            Clear();
            return;
        }

        start += size;
        Length -= size;
    }

    public void Clear()
    {
        start = Length = 0;
        if (_data.Length > originalSize)
        {
            _data = new byte[originalSize];
        }
    }

    private string Describe(int offset) => $"DynamicBuffer.Length:{Length} _data.Lengh:{_data.Length} offset:{offset}";
}
