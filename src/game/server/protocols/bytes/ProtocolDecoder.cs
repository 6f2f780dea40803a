using OrvelEngine;
using static Craterfall.Server.ProtocolFieldType;

namespace Craterfall.Server;

/// <summary>
/// Reads a message's fields in the order of its block. Sizes on the wire are skipped: the schema says what comes. A list is a 16-bit
/// count and a 32-bit size, then its values.
/// </summary>
internal sealed class ProtocolDecoder(ProtocolSchema schema)
{
    /// <summary>A structure may contain itself, and a frame has room to nest it until the stack overflows.</summary>
    private const int MaxDepth = 64;

    private const double Thousandths = 1000;

    public Dictionary<string, object?> AnalysisData(string MessageType, ByteArray bytes) =>
        ReadBlock(schema.GetBlock($"m_{MessageType}_c"), bytes, depth: 0, "AnalysisData Excepiton Data", MessageType);

    public static string ReadString(ByteArray ba) => ba.ReadUTFBytes(ba.ReadUShort());

    public static List<string> ReadStringList(ByteArray ba) => ReadList(ba, ReadString);

    public static bool ReadBool(ByteArray ba) => ba.ReadBoolean();

    public static List<bool> ReadBoolList(ByteArray ba) => ReadList(ba, ReadBool);

    public static int ReadInt32(ByteArray ba) => ba.ReadInt32();

    public static List<int> ReadIntList(ByteArray ba) => ReadList(ba, ReadInt32);

    public static int ReadInt16(ByteArray ba) => ba.ReadInt16();

    public static List<int> ReadShortList(ByteArray ba) => ReadList(ba, ReadInt16);

    /// <summary>From 0 to 255.</summary>
    public static int ReadInt8(ByteArray ba) => ba.ReadInt8();

    public static List<int> ReadInt8List(ByteArray ba) => ReadList(ba, ReadInt8);

    /// <summary>Rounded down to thousandths, as the server means its numbers.</summary>
    public static double ReadDouble(ByteArray ba) => Math.Floor(ba.ReadDouble() * Thousandths) / Thousandths;

    public static List<double> ReadDoubleList(ByteArray ba) => ReadList(ba, ReadDouble);

    /// <summary>A 32-bit count, which only a structure's emptiness and a list's skipped size are read from.</summary>
    public static int ReadInt(ByteArray ba) => ba.ReadUInt();

    /// <param name="depth">How many structures this one lies in.</param>
    public Dictionary<string, object?> ReadDictionary(string dictName, ByteArray ba, int depth = 0)
    {
        if (ReadInt(ba) == 0)
        {
            Debug.Log("return");
            return [];
        }

        return depth < MaxDepth
            ? ReadBlock(schema.GetBlock(dictName), ba, depth + 1, "ReadDictionary Excepiton DictName", dictName)
            : throw new InvalidDataException($"Structures are nested more than {MaxDepth} deep.");
    }

    public List<Dictionary<string, object?>> ReadDictionaryList(string str, ByteArray ba, int depth = 0) =>
        ReadList(ba, bytes => ReadDictionary(str, bytes, depth));

    private static List<T> ReadList<T>(ByteArray ba, Func<ByteArray, T> readOne)
    {
        var count = ba.ReadUShort();
        ReadInt(ba);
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
                data[field.name] = field.IsList ? ReadRepeated(field, ba, depth) : ReadRequired(field, ba, depth);
            }
            catch (Exception error)
            {
                throw field.Failure(operation, name, error);
            }
        }

        return data;
    }

    private object ReadRequired(ProtocolField field, ByteArray ba, int depth) => field.type switch
    {
        TYPE_string => ReadString(ba),
        TYPE_int32 => ReadInt32(ba),
        TYPE_int16 => ReadInt16(ba),
        TYPE_int8 => ReadInt8(ba),
        TYPE_double => ReadDouble(ba),
        TYPE_bool => ReadBool(ba),
        _ => ReadDictionary(field.vp!, ba, depth),
    };

    private object ReadRepeated(ProtocolField field, ByteArray ba, int depth) => field.type switch
    {
        TYPE_string => ReadStringList(ba),
        TYPE_int32 => ReadIntList(ba),
        TYPE_int16 => ReadShortList(ba),
        TYPE_int8 => ReadInt8List(ba),
        TYPE_double => ReadDoubleList(ba),
        TYPE_bool => ReadBoolList(ba),
        _ => ReadDictionaryList(field.vp!, ba, depth),
    };
}
