namespace Brasscove;

/// <summary>One frame: five header bytes (version, property, enciphered, compressed, codec) and the contents.</summary>
public struct MsgPackest
{
    public const byte ProtocolVersion = 0;
    public const int HeaderSize = 5;

    /// <summary>The only value of the two flags that means yes.</summary>
    public const byte FlagSet = 1;

    public byte protocolVer;
    public byte msgProperty;
    public byte isEncryption;
    public byte isCompress;
    public byte compressType;
    public byte[] contents;
    public Session session;
    public NetDataReader reader;
    public ByteOrder byteOrder;

    /// <exception cref="InvalidDataException">The frame is too short or of another version.</exception>
    public MsgPackest(ByteOrder byteOrder, Session session, byte[] frame)
    {
        if (frame.Length < HeaderSize)
        {
            throw new InvalidDataException("消息Data 没有完整的消息头");
        }

        this.session = session;
        this.byteOrder = byteOrder;
        reader = new NetDataReader(byteOrder);
        reader.SetSource(frame);
        protocolVer = reader.GetByte();
        msgProperty = reader.GetByte();
        isEncryption = reader.GetByte();
        isCompress = reader.GetByte();
        compressType = reader.GetByte();
        contents = reader.GetRemainingBytes();
        if (protocolVer != ProtocolVersion)
        {
            throw new InvalidDataException($"消息版本不一致：{protocolVer} Loacal:{ProtocolVersion}");
        }
    }

    /// <summary>Builds a frame. The header is single bytes, so it is the same in either byte order.</summary>
    public static byte[] Write2Bytes(
        ByteOrder byteOrder, byte isEncryption, byte isCompress, byte compressType, byte msgProperty, byte[]? contents)
    {
        var writer = new NetDataWriter(true, NetDataWriter.InitialSize, byteOrder);
        writer.Put(ProtocolVersion);
        writer.Put(msgProperty);
        writer.Put(isEncryption);
        writer.Put(isCompress);
        writer.Put(compressType);
        writer.PutByteSource(contents);
        return writer.CopyData();
    }

    /// <summary>A heartbeat, ping or answer: these are never compressed or enciphered.</summary>
    internal static byte[] Plain(NetProperty property, byte[]? contents = null) => Write2Bytes(default, 0, 0, 0, (byte)property, contents);
}
