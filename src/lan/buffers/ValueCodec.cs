/*
 * Maps a run-time type to the pair of calls that write and read it, so that PutValue and GetValue
 * share one table and cannot disagree on which types it covers. Each entry pairs a reader method
 * with the writer's Put for the same type, hence the bytes are those of a direct call and carry no
 * type tag. The table is built once, and two entries for one type would make ToDictionary throw
 * while the class is being initialised.
 */
namespace Brasscove;

/// <summary>How to write and read one type of value, for callers that know the type only at run time.</summary>
internal sealed record ValueCodec(Type Type, Action<NetDataWriter, object> Put, Func<NetDataReader, object> Get)
{
    // Keyed by exact type: a type test would let an sbyte[] pass for a byte[], and an int[] for a uint[].
    private static readonly Dictionary<Type, ValueCodec> ByType = new[]
    {
        Of(reader => reader.GetBool(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetBoolArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetByte(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetByteArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetChar(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetDouble(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetDoubleArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetFloat(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetFloatArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetInt(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetIntArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetLong(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetLongArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetSByte(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetShort(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetShortArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetString(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetUInt(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetUIntArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetULong(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetULongArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetUShort(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetUShortArray(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetColor(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetQuaternion(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetVector2(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetVector2Int(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetVector3(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetVector3Int(), (writer, value) => writer.Put(value)),
        Of(reader => reader.GetVector4(), (writer, value) => writer.Put(value)),
    }.ToDictionary(codec => codec.Type);

    /// <summary>
    /// Null means that no entry has exactly this type; PutValue and GetValue then try
    /// INetSerializable. An enum, for instance, is not found under its underlying int.
    /// </summary>
    public static ValueCodec? For(Type type) => ByType.GetValueOrDefault(type);

    /// <summary>
    /// T is inferred from what the getter returns, and that settles both the key and the Put
    /// overload in the second lambda: GetShort gives short, so two bytes are written. The wrappers
    /// box and unbox; the cast back to T needs a value of exactly that type when T is a struct,
    /// which holds when the codec was looked up by the value's own type.
    /// </summary>
    private static ValueCodec Of<T>(Func<NetDataReader, T> get, Action<NetDataWriter, T> put) where T : notnull =>
        new(typeof(T), (writer, value) => put(writer, (T)value), reader => get(reader));
}
