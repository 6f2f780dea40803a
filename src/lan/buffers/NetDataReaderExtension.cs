using OrvelEngine;

namespace Brasscove;

/// <summary>Reads what <see cref="NetDataWriterExtension"/> writes.</summary>
public static class NetDataReaderExtension
{
    public static object GetValue(this NetDataReader reader, Type type)
    {
        if (ValueCodec.For(type) is { } codec)
        {
            return codec.Get(reader);
        }

        if (!type.IsAssignableTo(typeof(INetSerializable)))
        {
            throw new ArgumentException("NetDataReader cannot read type " + type.Name);
        }

        var value = (INetSerializable)Activator.CreateInstance(type)!;
        value.Deserialize(reader);
        return value;
    }

    public static Color GetColor(this NetDataReader reader) =>
        new(reader.GetChannel(), reader.GetChannel(), reader.GetChannel(), reader.GetChannel());

    public static Quaternion GetQuaternion(this NetDataReader reader) => Quaternion.Euler(reader.GetVector3());

    public static Vector2 GetVector2(this NetDataReader reader) => new(reader.GetFloat(), reader.GetFloat());

    public static Vector3 GetVector3(this NetDataReader reader) => new(reader.GetFloat(), reader.GetFloat(), reader.GetFloat());

    public static Vector4 GetVector4(this NetDataReader reader) =>
        new(reader.GetFloat(), reader.GetFloat(), reader.GetFloat(), reader.GetFloat());

    public static Vector2Int GetVector2Int(this NetDataReader reader) => new(reader.GetInt(), reader.GetInt());

    public static Vector3Int GetVector3Int(this NetDataReader reader) => new(reader.GetInt(), reader.GetInt(), reader.GetInt());

    public static ushort GetPackedUShort(this NetDataReader reader) => (ushort)PackedInteger.Read(reader);

    public static uint GetPackedUInt(this NetDataReader reader) => (uint)PackedInteger.Read(reader);

    public static ulong GetPackedULong(this NetDataReader reader) => PackedInteger.Read(reader);

    public static List<T> GetListData<T>(this NetDataReader reader) where T : INetSerializable, new()
    {
        int count = reader.GetInt();
        ArgumentOutOfRangeException.ThrowIfNegative(count);

        // An element may take no bytes, so the count is not held against the data: a list of empty parts reads back whole. It sizes
        // the list only as far as the data could fill it, or four bytes from a stranger would take gigabytes.
        List<T> list = new(Math.Min(count, reader.AvailableBytes));
        for (int i = 0; i < count; i++)
        {
            list.Add(reader.GetSerializable<T>());
        }

        return list;
    }

    /// <summary>Reads a message part that was written in place.</summary>
    public static T GetSerializable<T>(this NetDataReader reader) where T : INetSerializable, new()
    {
        var value = new T();
        value.Deserialize(reader);
        return value;
    }

    private static float GetChannel(this NetDataReader reader) => reader.GetByte() * 0.01f;
}
