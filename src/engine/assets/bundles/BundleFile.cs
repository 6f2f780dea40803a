/*
 * Packs entries into a bundle's bytes and unpacks them again, and lends its list helpers to the
 * manifest's format. Pack writes the body, compresses it and puts the signature in front; Unpack
 * checks the signature, decompresses within the size limit and reads the fields in the order they
 * were written. Lists start with their count as a 32-bit integer.
 */
namespace OrvelEngine;

/// <summary>The bytes of a bundle: a signature, then a gzip stream, whose checksum guards it, of entries: kind, name and content.</summary>
internal static class BundleFile
{
    // Bundles come from servers; a few kilobytes must not be able to unpack into all memory.
    private const int LargestUnpackedSize = 256 * 1024 * 1024;

    private static ReadOnlySpan<byte> Signature => "OrvelBundle1"u8;

    public static byte[] Pack(List<BundleEntry> entries)
    {
        var body = Write(writer => WriteList(writer, entries, entry =>
        {
            writer.Write((byte)entry.Kind);
            writer.Write(entry.Name);
            writer.Write(entry.Content.Length);
            writer.Write(entry.Content);
        }));
        return [.. Signature, .. Gzip.Compress(body)];
    }

    public static List<BundleEntry> Unpack(byte[] file)
    {
        if (!file.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("The data is not a bundle.");
        }

        using var reader = new BinaryReader(new MemoryStream(Gzip.Decompress(file[Signature.Length..], LargestUnpackedSize)));
        // The content's length goes through ReadCount because ReadBytes does not throw at the end
        // of the stream but returns a shorter array.
        return ReadList(reader, () =>
            new BundleEntry((BundleEntry.Form)reader.ReadByte(), reader.ReadString(), reader.ReadBytes(ReadCount(reader))));
    }

    public static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }

    public static void WriteList<T>(BinaryWriter writer, List<T> items, Action<T> writeItem)
    {
        writer.Write(items.Count);
        items.ForEach(writeItem);
    }

    public static List<T> ReadList<T>(BinaryReader reader, Func<T> readItem) =>
        [.. Enumerable.Range(0, ReadCount(reader)).Select(_ => readItem())];

    private static int ReadCount(BinaryReader reader)
    {
        var count = reader.ReadInt32();
        // Here an item takes at least one byte, so a count above the bytes left must be wrong:
        // with 10 left, 10 passes and 11 throws.
        var remaining = reader.BaseStream.Length - reader.BaseStream.Position;
        return count >= 0 && count <= remaining ? count : throw new InvalidDataException("A count runs past the end of the bundle.");
    }
}
