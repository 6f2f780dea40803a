using System.Globalization;
using System.Text;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>
/// The protocol of JSON objects, each ended by "&amp;". Going out a text is escaped, compressed, then enciphered; coming in it is
/// decompressed, checked, then unescaped.
/// </summary>
public class JsonNetworkService : INetworkInterface
{
    public const char c_endChar = '&';
    public const string c_endCharReplaceString = "<FCP:AND>";

    /// <summary>Far beyond any real message. It keeps a stream without terminators, or a tiny huge archive, from taking all memory.</summary>
    internal const int MaxMessageLength = 16 * 1024 * 1024;

    private const string Terminator = "&";
    private const string CodeKey = "MsgCode";

    // It keeps the first bytes of a character that is split between two receives.
    private readonly Decoder _utf8 = Encoding.UTF8.GetDecoder();
    private readonly StringBuilder m_buffer = new();

    // Received chunks, in order, waiting to be split; its lock keeps the decoding to one receive at a time.
    private readonly Queue<char[]> mesQueue = new();
    private int m_msgCode;

    public override void Connect()
    {
        EncryptionService.Init();
        base.Connect();
    }

    /// <summary>Adds the type to the caller's map.</summary>
    public override void SendMessage(string MessageType, Dictionary<string, object?> data)
    {
        try
        {
            data.TryAdd(NetWorkMessage.TypeKey, MessageType);
            SendMessage(MessageType, JsonWriter.Write(data));
        }
        catch (Exception error)
        {
            Debug.LogError($"{error.Message} MT:{MessageType}");
        }
    }

    public override void SendMessage(string MessageType, string content) => Guard.RunText(() =>
    {
        var text = content.Replace(Terminator, c_endCharReplaceString);
        text = Guard.GetText(() => msgCompress?.CompressString(text) ?? text, fallback: text);
        if (MessageType != HeartBeatTimers.MessageType && EncryptionService.IsSecret)
        {
            text = EncryptionService.Encrypt(text);
        }

        Transport.Send(Encoding.UTF8.GetBytes(text + Terminator));
    });

    public override void SpiltMessage(byte[] data, ref int offset, int length)
    {
        lock (mesQueue)
        {
            var characters = new char[_utf8.GetCharCount(data, offset, length)];
            _utf8.GetChars(data, offset, length, characters, 0);
            mesQueue.Enqueue(characters);
            DealMessage(mesQueue.Dequeue());
        }

        offset = 0;
    }

    /// <summary>Decodes the messages that this text completes, and keeps its tail for the next.</summary>
    public void DealMessage(ReadOnlySpan<char> s)
    {
        var failures = 0;
        for (int end; (end = s.IndexOf(c_endChar)) >= 0; s = s[(end + 1)..])
        {
            var message = m_buffer.Append(s[..end]).ToString();
            m_buffer.Clear();
            if (!CallBack(message, isQuiet: failures >= MaxLoggedFailures))
            {
                failures++;
            }
        }

        LogUnlogged(failures);

        if (m_buffer.Append(s).Length > MaxMessageLength)
        {
            Debug.LogError($"Message error: {m_buffer.Length} characters without an end are dropped.");
            m_buffer.Clear();
        }
    }

    /// <summary>Decodes and delivers one message. False, with the error logged, when it cannot be read.</summary>
    public bool CallBack(string? s) => CallBack(s, isQuiet: false);

    private bool CallBack(string? s, bool isQuiet)
    {
        if (string.IsNullOrEmpty(s))
        {
            return true;
        }

        var text = s;
        try
        {
            text = msgCompress?.DecompressString(s) ?? s;
        }
        catch (Exception error) when (!isQuiet)
        {
            Guard.LogText(error);
        }
        catch (Exception)
        {
            // Counted with the failures of the receive; the decoding goes on with the text as it came.
        }

        try
        {
            text = EncryptionService.IsSecret ? EncryptionService.Decrypt(text) : text;
            Deliver(ParseObject(text.Replace(c_endCharReplaceString, Terminator)));
            return true;
        }
        catch (Exception error)
        {
            if (!isQuiet)
            {
                Guard.LogText(error, $"Message error ->{text}<-\n");
            }

            return false;
        }
    }

    internal static Dictionary<string, object?> ParseObject(string json) =>
        JsonValues.RequireObject(JsonReader.Parse(json), typeof(NetWorkMessage));

    protected override void BeginStream()
    {
        m_msgCode = 0;
        m_buffer.Clear();
        _utf8.Reset();
    }

    private void Deliver(Dictionary<string, object?> data)
    {
        var messageType = JsonValues.ToText(data[NetWorkMessage.TypeKey] ?? throw new InvalidDataException("The type is null."));
        int? code = data.TryGetValue(CodeKey, out var value) ? int.Parse(JsonValues.ToText(value), CultureInfo.InvariantCulture) : null;
        if (code is null || Accepts(code.Value))
        {
            m_messageCallBack?.Invoke(new NetWorkMessage(messageType, code ?? 0, data));
        }
    }

    /// <summary>A gap in the sequence is only logged; a code from the past is a repeat.</summary>
    private bool Accepts(int code)
    {
        if (code != m_msgCode)
        {
            Debug.LogError($"MsgCode error currentCode {m_msgCode} server code {code}");
        }

        if (code < m_msgCode)
        {
            return false;
        }

        m_msgCode = code + 1;
        return true;
    }
}
