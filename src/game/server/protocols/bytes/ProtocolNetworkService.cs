/*
 * Frames outgoing messages for the transport and cuts the incoming byte stream back into messages.
 * Init must run first, as it builds the schema that encoder and decoder share. Received bytes go
 * into the ring, and each complete frame is moved to the reused _received, decoded and handed to
 * m_messageCallBack. An incomplete frame stays in the ring until later bytes finish it.
 */
using Craterfall.Data;
using Craterfall.Frame;

namespace Craterfall.Server;

/// <summary>
/// The schema-driven byte protocol. A frame is the count of the bytes after it (2 bytes), the module (1), the message number (2)
/// and the fields.
/// </summary>
public class ProtocolNetworkService : INetworkInterface
{
    public const string c_ProtocolFileName = "ProtocolInfo";
    public const string c_methodNameInfoFileName = "MethodInfo";

    /// <summary>
    /// The module byte and the two number bytes, which the frame's count includes; this leaves
    /// 65535 - 3 = 65532 bytes for the payload.
    /// </summary>
    private const int CountedHeaderBytes = 3;
    private const int MaxPayloadBytes = ushort.MaxValue - CountedHeaderBytes;
    private const int NumbersPerModule = 100;

    private readonly FrameRing _ring = new();
    private readonly ByteArray _received = new();
    private ProtocolSchema _schema = null!;
    private ProtocolEncoder _encoder = null!;
    private ProtocolDecoder _decoder = null!;

    public override void Init()
    {
        _schema = new ProtocolSchema(
            ResourceManager.LoadText(c_ProtocolFileName) ?? "", ResourceManager.LoadText(c_methodNameInfoFileName) ?? "");
        (_encoder, _decoder) = (new ProtocolEncoder(_schema), new ProtocolDecoder(_schema));
        _ring.Clear();
    }

    /// <summary>Throws, and sends nothing, when the message does not fit its block or a frame.</summary>
    public override void SendMessage(string MessageType, Dictionary<string, object?> data)
    {
        var payload = _encoder.GetSendByte(MessageType, data);
        if (payload.Length > MaxPayloadBytes)
        {
            throw new InvalidDataException($"The message {MessageType} has {payload.Length} bytes; a frame holds {MaxPayloadBytes}.");
        }

        var number = _schema.GetMethodIndex(MessageType);
        var frame = new ByteArray();
        frame.WriteShort(CountedHeaderBytes + payload.Length);
        // Number 1234 travels as module 12, then the whole 1234.
        frame.WriteInt8(number / NumbersPerModule);
        frame.WriteShort(number);
        frame.Add(payload);
        Transport.Send(frame.Buffer);
    }

    public override void SpiltMessage(byte[] data, ref int offset, int length)
    {
        _ring.WriteBytes(data.AsSpan(0, length));
        var failures = 0;
        // A count of 5 makes ReadLength 7, so the frame waits for 7 bytes. A lone byte waits too,
        // as ReadLength is at least 2.
        while (_ring.GetBufferLength() > 0 && _ring.ReadLength() <= _ring.GetBufferLength())
        {
            _ring.ReadByte(_ring.ReadLength(), _received);
            if (!ReceiveDataLoad(_received, isQuiet: failures >= MaxLoggedFailures))
            {
                failures++;
            }
        }

        LogUnlogged(failures);
        // The ring now has its own copy of the bytes, so nothing in data need be kept.
        offset = 0;
    }

    /// <summary>
    /// Remains of a partial frame would be joined to the new bytes and shift every later frame
    /// boundary.
    /// </summary>
    protected override void BeginStream() => _ring.Clear();

    /// <summary>
    /// The frame has already left the ring, so an error in decoding or in the callback costs this
    /// message only, and the next frame still starts at its count.
    /// </summary>
    private bool ReceiveDataLoad(ByteArray frame, bool isQuiet)
    {
        try
        {
            m_messageCallBack?.Invoke(Analysis(frame));
            return true;
        }
        catch (Exception error)
        {
            if (!isQuiet)
            {
                Guard.LogText(error);
            }

            return false;
        }
    }

    private NetWorkMessage Analysis(ByteArray frame)
    {
        // Neither the length nor the module says anything more.
        frame.Postion = sizeof(ushort) + sizeof(byte);
        var messageType = _schema.GetMethodName(frame.ReadUShort());
        return new NetWorkMessage(messageType, 0, _decoder.AnalysisData(messageType, frame));
    }
}

/// <summary>The byte protocol, under the shorter name that hosts install it by.</summary>
public sealed class ProtocolService : ProtocolNetworkService;
