namespace Brasscove;

/// <summary>Builds data frames (counter and body, then compressed, then enciphered) and opens them again.</summary>
public sealed class DataTypeMsgProcessPlugin : NetMsgProcessPluginBase
{
    private const int CounterSize = sizeof(uint);

    private EndianBitConverter? bitConverter;

    private NetConfiguration Configuration => networkCommon.Configuration;

    public override byte GetNetProperty() => (byte)NetProperty.Data;

    public override void OnInit()
    {
    }

    public override void Release()
    {
    }

    public override byte[]? SendProcess(Session session, byte msgProperty, byte[] datas)
    {
        byte[] contents = [.. ConverterFor(Configuration.byteOrder).GetBytes(session.AddSendCounter()), .. datas];
        MsgCompressBase? codec = Configuration.GetSendCompressFunction();
        MsgEncryptionBase? cipher = Configuration.IsEncryption ? Configuration.GetMsgEncryption() : null;
        if ((codec is not null && !TryStep(ref contents, codec.Compress, "压缩错误:"))
            || (cipher is not null && !TryStep(ref contents, plain => cipher.Encryption(session, plain), "加密错误：")))
        {
            return null;
        }

        return MsgPackest.Write2Bytes(Configuration.byteOrder, Flag(cipher), Flag(codec), codec?.CompressType ?? 0, msgProperty, contents);
    }

    /// <summary>Follows the frame's flags, whatever this side's own switches say. The counter is dropped unread.</summary>
    public override void ReceveProcess(MsgPackest packest)
    {
        if ((packest.isEncryption == MsgPackest.FlagSet && !TryDecipher(ref packest))
            || (packest.isCompress == MsgPackest.FlagSet && !TryDecompress(ref packest)))
        {
            return;
        }

        if (packest.contents.Length < CounterSize)
        {
            PeerFaults.Log($"Dropped a data frame without a counter from {packest.session}");
            return;
        }

        packest.contents = packest.contents[CounterSize..];
        networkCommon.ReceiveMsgPackest(packest);
    }

    /// <summary>The converter is kept, and replaced only when the byte order has changed.</summary>
    private EndianBitConverter ConverterFor(ByteOrder order) =>
        bitConverter is { } kept && kept.byteOrder == order ? kept : bitConverter = EndianBitConverter.GetBitConverter(order);

    private static byte Flag(object? layer) => layer is null ? default : MsgPackest.FlagSet;

    private static bool TryStep(ref byte[] contents, Func<byte[], byte[]> step, string failurePrefix)
    {
        try
        {
            contents = step(contents);
            return true;
        }
        catch (Exception error)
        {
            PeerFaults.Log(failurePrefix + error.Message);
            return false;
        }
    }

    private bool TryDecipher(ref MsgPackest packest)
    {
        const string FrameType = $"{nameof(Brasscove)}.{nameof(MsgPackest)}";
        if (Configuration.GetMsgEncryption() is not { } cipher)
        {
            PeerFaults.Log("不支持消息解密：" + FrameType);
            return false;
        }

        Session session = packest.session;
        return TryStep(ref packest.contents, secret => cipher.Decryption(session, secret), $"消息解密错误：{FrameType} \n");
    }

    private bool TryDecompress(ref MsgPackest packest)
    {
        if (Configuration.GetCompressFunction(packest.compressType) is not { } codec)
        {
            PeerFaults.Log("不支持的压缩方式：" + packest.compressType);
            return false;
        }

        InflationBudget budget = packest.session.InflationBudget;
        return TryStep(ref packest.contents, packed => budget.Decompress(codec, packed), "Dropped a frame that does not decompress: ");
    }
}
