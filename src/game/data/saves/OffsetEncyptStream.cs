namespace Craterfall.Data;

/// <summary>A file in which random bytes stand before every block written. Skipping them is up to the reader.</summary>
public class OffsetEncyptStream : FileStream
{
    private const int PaddingLength = 13;

    public OffsetEncyptStream(string path, FileMode mode, FileAccess access, FileShare share, int bufferSize, bool useAsync)
        : base(path, mode, access, share, bufferSize, useAsync) { }

    public OffsetEncyptStream(string path, FileMode mode) : base(path, mode) { }

    public override void Write(byte[] buffer, int offset, int count)
    {
        var padding = new byte[PaddingLength];
#pragma warning disable RS0030 // The padding is noise from a fresh generator: drawing it from the world's seeded source would shift every later roll of the game.
        new Random().NextBytes(padding);
#pragma warning restore RS0030
        base.Write(padding, 0, padding.Length);
        base.Write(buffer, offset, count);
    }
}
