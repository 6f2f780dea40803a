/*
 * Turns a dictionary of field values into the bytes that the schema's block prescribes.
 * GetSendByte picks the block of an outgoing message, and GetCustomTypeByte walks its fields
 * through WriteField to WriteList or WriteValue. A structure leads back into GetCustomTypeByte, so
 * nesting is plain recursion. Each level fills its own ByteArray, because a structure's length
 * must be written before its contents.
 */
using System.Globalization;
using System.Text;
using static Craterfall.Server.ProtocolFieldType;

namespace Craterfall.Server;

/// <summary>Writes a message's fields in the order of its block. It has no state, so several threads may send at once.</summary>
internal sealed class ProtocolEncoder(ProtocolSchema schema)
{
    public byte[] GetSendByte(string messageType, Dictionary<string, object?> data)
    {
        try
        {
            return GetCustomTypeByte($"m_{messageType}_s", data);
        }
        catch (Exception error)
        {
            // Only the inner message text is kept; it already names the block and field that
            // failed, one section for each level of nesting.
            throw new InvalidDataException($"ProtocolService GetSendByte Excepiton messageType is ->{messageType}<-\n{error.Message}");
        }
    }

    /// <summary>
    /// Going through text accepts any boxed integer type as well as a numeric string. Null becomes
    /// an empty text and throws, as do a fraction such as 1.5 and a number outside the 32-bit
    /// range.
    /// </summary>
    private static int AsInt(object? value) =>
        int.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);

    public byte[] GetCustomTypeByte(string customType, Dictionary<string, object?> data)
    {
        var output = new ByteArray();
        foreach (var field in schema.GetBlock(customType))
        {
            try
            {
                WriteField(output, field, data);
            }
            catch (Exception error)
            {
                throw field.Failure("GetCustomTypeByte Excepiton CustomType", customType, error);
            }
        }

        return output.Buffer;
    }

    private void WriteField(ByteArray output, ProtocolField field, Dictionary<string, object?> data)
    {
        if (!data.TryGetValue(field.name, out var value))
        {
            // Only a text has a form for being missing; any other field is left out.
            if (field.type == TYPE_string)
            {
                output.WriteString("");
            }
        }
        else if (field.IsList)
        {
            // The value must be exactly a List<object?>; a List<int>, for instance, fails the
            // cast.
            WriteList(output, field, (List<object?>)value!);
        }
        else
        {
            WriteValue(output, field, value);
        }
    }

    /// <summary>The size field of a list of texts: their UTF-8 bytes, without the length prefixes.</summary>
    public static int GetStringListLength(List<object?> list) =>
        list.Cast<string?>().Sum(text => Encoding.UTF8.GetByteCount(text ?? ""));

    /// <summary>The size field of a list of structures, each of which carries its own count: so encoded first, into <paramref name="elements"/>.</summary>
    public int GetCustomListLength(string customType, List<object?> list, out List<byte[]> elements)
    {
        elements = [.. list.Cast<Dictionary<string, object?>>().Select(element => GetCustomTypeByte(customType, element))];
        // Structures of 3 and 5 bytes give (4 + 3) + (4 + 5) = 16.
        return elements.Sum(element => sizeof(int) + element.Length);
    }

    /// <summary>
    /// The last case covers int8 and bool. WriteList handles texts and structures itself, since
    /// their sizes vary.
    /// </summary>
    private static int FixedSize(ProtocolFieldType type) => type switch
    {
        TYPE_int32 => sizeof(int),
        TYPE_double => sizeof(double),
        TYPE_int16 => sizeof(short),
        _ => sizeof(byte),
    };

    private void WriteList(ByteArray output, ProtocolField field, List<object?> list)
    {
        // Count, then size, then values: three int16 values give count 3, size 6 and six bytes.
        output.WriteShort(list.Count);
        if (field.type == TYPE_custom)
        {
            output.WriteInt(GetCustomListLength(field.vp!, list, out var elements));
            // Writes the bytes already encoded for the size, so no element is encoded twice.
            elements.ForEach(element => WriteStructure(output, element));
            return;
        }

        output.WriteInt(field.type == TYPE_string ? GetStringListLength(list) : FixedSize(field.type) * list.Count);
        foreach (var value in list)
        {
            WriteValue(output, field, value);
        }
    }

    private static void WriteStructure(ByteArray output, byte[] structure)
    {
        // A structure without bytes is just a zero length, which ReadDictionary takes as empty
        // without looking up its block.
        output.WriteInt(structure.Length);
        output.Add(structure);
    }

    private void WriteValue(ByteArray output, ProtocolField field, object? value)
    {
        switch (field.type)
        {
            case TYPE_string:
                output.WriteString((string?)value);
                break;
            case TYPE_int32:
                output.WriteInt(AsInt(value));
                break;
            case TYPE_int16:
                output.WriteShort(AsInt(value));
                break;
            case TYPE_int8:
                output.WriteInt8(AsInt(value));
                break;
            case TYPE_double:
                // Unboxing needs a boxed float, which is then widened to the eight bytes of the
                // wire; a boxed double throws.
                output.WriteDouble((float)value!);
                break;
            case TYPE_bool:
                output.WriteBoolean((bool)value!);
                break;
            default:
                WriteStructure(output, GetCustomTypeByte(field.vp!, (Dictionary<string, object?>)value!));
                break;
        }
    }
}
