using OrvelEngine;
using static Craterfall.Server.ProtocolFieldType;

namespace Craterfall.Server;

/// <summary>Reads a message's fields in the order of its block. Sizes on the wire are skipped: the schema says what comes.</summary>
internal sealed class ProtocolDecoder(ProtocolSchema schema)
{
    /// <summary>A structure may contain itself, and a frame has room to nest it until the stack overflows.</summary>
    private const int MaxDepth = 64;

    private const double Thousandths = 1000;

    public Dictionary<string, object?> AnalysisData(string MessageType, ByteArray payload) =>
        ReadBlock(schema.GetBlock($"m_{MessageType}_c"), payload, depth: 0, "AnalysisData Excepiton Data", MessageType);

    private static object Read<T>(ProtocolField field, ByteArray ba, Func<ByteArray, T> readOne) where T : notnull
    {
        if (!field.IsList)
        {
            return readOne(ba);
        }

        var count = ba.ReadUShort();
        ba.ReadUInt();
        List<T> values = [];
        while (values.Count < count)
        {
            values.Add(readOne(ba));
        }

        return values;
    }

    private Dictionary<string, object?> ReadBlock(List<ProtocolField> fields, ByteArray ba, int depth, string operation, string name)
    {
        Dictionary<string, object?> data = [];
        foreach (var field in fields)
        {
            try
            {
                data[field.name] = ReadField(field, ba, depth);
            }
            catch (Exception error)
            {
                throw field.Failure(operation, name, error);
            }
        }

        return data;
    }

    private object ReadField(ProtocolField field, ByteArray ba, int depth) => field.type switch
    {
        TYPE_string => Read(field, ba, static bytes => bytes.ReadUTFBytes(bytes.ReadUShort())),
        TYPE_int32 => Read(field, ba, static bytes => bytes.ReadInt32()),
        TYPE_int16 => Read(field, ba, static bytes => bytes.ReadInt16()),
        TYPE_int8 => Read(field, ba, static bytes => bytes.ReadInt8()),
        TYPE_double => Read(field, ba, static bytes => Math.Floor(bytes.ReadDouble() * Thousandths) / Thousandths),
        TYPE_bool => Read(field, ba, static bytes => bytes.ReadBoolean()),
        _ => Read(field, ba, bytes => ReadDictionary(field.vp!, bytes, depth + 1)),
    };

    private Dictionary<string, object?> ReadDictionary(string dictName, ByteArray ba, int depth)
    {
        if (ba.ReadUInt() == 0)
        {
            Debug.Log("return");
            return [];
        }

        return depth <= MaxDepth
            ? ReadBlock(schema.GetBlock(dictName), ba, depth, "ReadDictionary Excepiton DictName", dictName)
            : throw new InvalidDataException($"Structures are nested more than {MaxDepth} deep.");
    }
}
