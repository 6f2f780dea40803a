namespace Craterfall.Data;

/// <summary>A file whose blocks are scrambled with a one-byte key. It keeps out casual eyes and is no cipher.</summary>
public class XorEncyptStream : FileStream
{
    private const byte KEY = 0x5A;

    public XorEncyptStream(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize, bool useAsync)
        : base(path, mode, access, share, bufferSize, useAsync) { }

    public XorEncyptStream(string path, FileMode mode) : base(path, mode) { }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = base.Read(buffer, offset, count);
        Scramble(buffer.AsSpan(offset, read));
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        // Scrambled in a copy: the caller may write the same buffer again, or still need it.
        var scrambled = buffer.AsSpan(offset, count).ToArray();
        Scramble(scrambled);
        base.Write(scrambled, 0, count);
    }

    private static void Scramble(Span<byte> bytes)
    {
        foreach (ref var value in bytes)
        {
            value ^= KEY;
        }
    }
}
