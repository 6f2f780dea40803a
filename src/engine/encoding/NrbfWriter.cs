using System.Formats.Nrbf;
using System.Text;

namespace OrvelEngine;

/// <summary>Writes streams in the binary object format [MS-NRBF], which the base library can only read.</summary>
public static class NrbfWriter
{
    /// <summary>The object id that the first record of a stream has to carry.</summary>
    public const int RootId = 1;

    private const int NoHeaders = -1;
    private const int MajorVersion = 1;
    private const int MinorVersion = 0;

    /// <summary>
    /// A stream of one string record: the text itself, or the JSON form of any other object. Peers digest these bytes of a password.
    /// </summary>
    public static byte[] Serialize(object value) => WriteStream(records =>
    {
        records.BeginRecord(SerializationRecordType.BinaryObjectString);
        records.Write(RootId);
        records.Write(value as string ?? JsonUtility.ToJson(value));
    });

    /// <summary>The header record, the caller's records and the end record. A binary writer's numbers and texts are the format's own.</summary>
    public static byte[] WriteStream(Action<BinaryWriter> writeRecords)
    {
        using var stream = new MemoryStream();
        using var records = new BinaryWriter(stream, Encoding.UTF8);
        records.BeginRecord(SerializationRecordType.SerializedStreamHeader);
        records.Write(RootId);
        records.Write(NoHeaders);
        records.Write(MajorVersion);
        records.Write(MinorVersion);
        writeRecords(records);
        records.BeginRecord(SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    public static void BeginRecord(this BinaryWriter records, SerializationRecordType type) => records.Write((byte)type);
}
