namespace Pellisar;

/// <summary>How long a message may be, and what happens to one that is longer.</summary>
/// <param name="IsStrict">
/// True: a longer message is not sent, and a longer header closes the connection.
/// False: anything is sent, and a longer header only empties the receive buffer.
/// </param>
/// <param name="ReadSize">The most that one socket read takes.</param>
public sealed record FramePolicy(int MaxLength, bool IsStrict, int ReadSize)
{
    /// <summary>For sockets that strangers can open: a connection that sends nothing must cost next to nothing.</summary>
    public const int SmallReadSize = 8 * 1024;

    public static FramePolicy Lenient { get; } = new(MaxLength: 50 * 1024 * 1024, IsStrict: false, ReadSize: 1024 * 1024);

    public static FramePolicy Strict { get; } = new(MaxLength: 16 * 1024, IsStrict: true, SmallReadSize);
}
