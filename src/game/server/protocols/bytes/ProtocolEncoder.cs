using System.Collections;
using System.Globalization;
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
            throw new InvalidDataException($"ProtocolService GetSendByte Excepiton messageType is ->{messageType}<-\n{error.Message}");
        }
    }

    private static int AsInt(object? value) =>
        int.Parse(Convert.ToString(value, CultureInfo.InvariantCulture)!, CultureInfo.InvariantCulture);

    private byte[] GetCustomTypeByte(string customType, Dictionary<string, object?> data)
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
            WriteList(output, field, (IList)value!);
        }
        else
        {
            WriteValue(output, field, value);
        }
    }

    private void WriteList(ByteArray output, ProtocolField field, IList values)
    {
        var elements = new ByteArray();
        foreach (var value in values)
        {
            WriteValue(elements, field, value);
        }

        // The size of a list of texts does not count their length prefixes.
        output.WriteShort(values.Count);
        output.WriteInt(elements.Length - (field.type == TYPE_string ? sizeof(ushort) * values.Count : 0));
        output.Add(elements.Buffer);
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
                output.WriteDouble((float)value!);
                break;
            case TYPE_bool:
                output.WriteBoolean((bool)value!);
                break;
            default:
                var structure = GetCustomTypeByte(field.vp!, (Dictionary<string, object?>)value!);
                output.WriteInt(structure.Length);
                output.Add(structure);
                break;
        }
    }
}
