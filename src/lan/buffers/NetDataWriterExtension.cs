/*
 * Adds engine types, packed integers and lists to NetDataWriter by breaking each into the writer's
 * own numbers. PutValue serves callers that hold a plain object: it looks up a ValueCodec by
 * run-time type and falls back on INetSerializable. The sequence of components is the wire format,
 * so a change here needs the same change in NetDataReaderExtension.
 */
using OrvelEngine;

namespace Brasscove;

/// <summary>Writes the engine's value types, packed integers, lists, and values chosen by their run-time type.</summary>
public static class NetDataWriterExtension
{
    /// <summary>Writes the value with no type tag: the reader has to know what comes.</summary>
    public static void PutValue(this NetDataWriter writer, object? value)
    {
        if (value is null)
        {
            // Null is logged and adds no bytes.
            Debug.LogError("PutValue is null");
        }
        else if (ValueCodec.For(value.GetType()) is { } codec)
        {
            codec.Put(writer, value);
        }
        else if (value is INetSerializable serializable)
        {
            serializable.Serialize(writer);
        }
        else
        {
            throw new ArgumentException("NetDataReader cannot write type " + value.GetType().Name);
        }
    }

    /// <summary>One byte for each channel, in hundredths.</summary>
    public static void Put(this NetDataWriter writer, Color value)
    {
        foreach (float channel in (ReadOnlySpan<float>)[value.r, value.g, value.b, value.a])
        {
            // The fraction is cut off, not rounded: 0.256 becomes 25 and reads back as about 0.25.
            // A byte holds channels from 0 to 2.55.
            writer.Put((byte)(int)(channel * 100));
        }
    }

    /// <summary>
    /// Goes out as three Euler angles, 12 bytes, from which GetQuaternion rebuilds the rotation.
    /// </summary>
    public static void Put(this NetDataWriter writer, Quaternion value) => writer.Put(value.eulerAngles);

    public static void Put(this NetDataWriter writer, Vector2 value) => writer.PutFloats(value.x, value.y);

    public static void Put(this NetDataWriter writer, Vector3 value) => writer.PutFloats(value.x, value.y, value.z);

    public static void Put(this NetDataWriter writer, Vector4 value) => writer.PutFloats(value.x, value.y, value.z, value.w);

    public static void Put(this NetDataWriter writer, Vector2Int value) => writer.PutInts(value.x, value.y);

    public static void Put(this NetDataWriter writer, Vector3Int value) => writer.PutInts(value.x, value.y, value.z);

    public static void PutPackedUShort(this NetDataWriter writer, ushort value) => PackedInteger.Write(writer, value);

    public static void PutPackedUInt(this NetDataWriter writer, uint value) => PackedInteger.Write(writer, value);

    public static void PutPackedULong(this NetDataWriter writer, ulong value) => PackedInteger.Write(writer, value);

    /// <summary>
    /// Elements follow the count with no length of their own, so Deserialize must consume exactly
    /// what Serialize wrote.
    /// </summary>
    public static void PutListData<T>(this NetDataWriter writer, List<T>? list) where T : INetSerializable =>
        writer.PutArray(list, static (target, element) => element.Serialize(target));

    /// <summary>
    /// Writes the components in argument order, which the reader's constructor calls repeat.
    /// </summary>
    private static void PutFloats(this NetDataWriter writer, params ReadOnlySpan<float> components)
    {
        foreach (float component in components)
        {
            writer.Put(component);
        }
    }

    private static void PutInts(this NetDataWriter writer, params ReadOnlySpan<int> components)
    {
        foreach (int component in components)
        {
            writer.Put(component);
        }
    }
}
