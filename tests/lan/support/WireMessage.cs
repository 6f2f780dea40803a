/*
 * Reads the decrypted contents of a frame from front to back. Each reading method removes its
 * bytes from the shared remainder, so calls must follow the order in which the fields were
 * written. The constructor takes the counter and the type name, leaving only the message's own
 * fields.
 */
using System.Buffers.Binary;
using System.Text;

namespace Craterfall.Tests.LanTests;

/// <summary>An opened data frame, whose fields are read off in their order.</summary>
public sealed class WireMessage
{
    private byte[] _rest;

    public WireMessage(int keyIndex, byte[] contents)
    {
        (KeyIndex, _rest) = (keyIndex, contents);
        Counter = Int();
        Type = Text();
    }

    public int KeyIndex { get; }
    public int Counter { get; }
    public string Type { get; }
    public bool IsSpent => _rest.Length == 0;

    public bool Flag() => Take(1)[0] == 1;
    public int Int() => Wire.ToInt(Take(4));
    public long Long() => BinaryPrimitives.ReadInt64BigEndian(Take(8));
    public string Text() => Encoding.UTF8.GetString(Take(Int()));
    public string[] Texts() => Texts(Int());
    /// <summary>
    /// For lists whose count doesn't stand directly before them.
    /// </summary>
    public string[] Texts(int count) => [.. Enumerable.Range(0, count).Select(_ => Text())];

    /// <summary>
    /// Asking for more bytes than are left throws, so a field that is missing on the wire fails the
    /// test.
    /// </summary>
    private byte[] Take(int count)
    {
        (byte[] taken, _rest) = (_rest[..count], _rest[count..]);
        return taken;
    }
}
