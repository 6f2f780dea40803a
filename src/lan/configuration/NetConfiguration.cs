namespace Brasscove;

/// <summary>The parts and switches of one manager. Set it up first: the manager initialises it, and owns it from then on.</summary>
public class NetConfiguration(INetworkTransport transport)
{
    private readonly List<NetMsgProcessPluginBase> pluginList = [];
    private readonly Dictionary<byte, NetMsgProcessPluginBase> plugins = [];
    private readonly Dictionary<byte, MsgCompressBase> compressFun = [];
    private volatile INetworkTransport? transport = transport;
    private IMessageHandler? messageHander;
    private INetMsgSerializer? serializer;
    private MsgEncryptionBase? msgEncryption = new MsgEncryptionRC4();
    private MsgCompressBase? sendMsgCompress;
    private bool isAddAllCompressFun;
    private bool useMultithreading = true;

    /// <summary>Null once the manager has stopped.</summary>
    public INetworkTransport? Transport => transport;

    public ByteOrder byteOrder { get; private set; } = ByteOrder.BIG_ENDIAN;

    public bool UseStatistics { get; private set; }

    public bool IsEncryption { get; private set; }

    public bool UseMultithreading => useMultithreading;

    public NetConfiguration SetByteOrder(ByteOrder order) => With(() => byteOrder = order);

    public NetConfiguration EnableStatistics() => With(() => UseStatistics = true);

    public NetConfiguration EnableEncryption() => With(() => IsEncryption = true);

    /// <summary>The manager then receives and sends inside its update, on the caller's thread.</summary>
    public NetConfiguration DisableMultithreading() => With(() => useMultithreading = false);

    public NetConfiguration AddMessageHander(IMessageHandler handler) => With(() => messageHander = handler);

    public NetConfiguration AddMsgSerializer(INetMsgSerializer msgSerializer) => With(() => serializer = msgSerializer);

    /// <summary>Appends the plug-in, in place of any that has the same key.</summary>
    public NetConfiguration AddPlugin(NetMsgProcessPluginBase plugin)
    {
        byte key = plugin?.GetNetProperty() ?? throw new ArgumentException("NetConfiguration.AddPlugin Exception");
        pluginList.RemoveAll(other => other.GetNetProperty() == key);
        pluginList.Add(plugins[key] = plugin);
        return this;
    }

    public NetConfiguration AddAllCompressFun()
    {
        if (!isAddAllCompressFun)
        {
            isAddAllCompressFun = true;
            var gzip = new MsgCompressGzip();
            compressFun.Add(gzip.CompressType, gzip);
        }

        return this;
    }

    /// <summary>Chooses the codec for sending, whatever the case of its name. An empty name changes nothing.</summary>
    public NetConfiguration SetMsgCompress(string? compressTypeName)
    {
        AddAllCompressFun();
        if (!string.IsNullOrEmpty(compressTypeName))
        {
            string wanted = compressTypeName.ToLowerInvariant();
            sendMsgCompress = compressFun.Values.FirstOrDefault(codec => string.Equals(codec.CompressTypeName, wanted, StringComparison.OrdinalIgnoreCase))
                ?? throw new ArgumentException("No Compress compressTypeName：" + wanted);
        }

        return this;
    }

    public NetConfiguration SetMsgCompress(byte compressType)
    {
        AddAllCompressFun();
        sendMsgCompress = GetCompressFunction(compressType) ?? throw new ArgumentException("No Compress compressType：" + compressType);
        return this;
    }

    public NetMsgProcessPluginBase? GetPlugin(byte key) => plugins.GetValueOrDefault(key);

    public List<NetMsgProcessPluginBase> GetNetMsgProcessPlugins() => pluginList;

    public IMessageHandler? GetMessageHander() => messageHander;

    public INetMsgSerializer? GetMsgSerializer() => serializer;

    public MsgEncryptionBase? GetMsgEncryption() => msgEncryption;

    public MsgCompressBase? GetSendCompressFunction() => sendMsgCompress;

    public MsgCompressBase? GetCompressFunction(byte compressType) => compressFun.GetValueOrDefault(compressType);

    /// <summary>Plug-ins, codecs, cipher, then the serializer, which thus sees the codecs and cipher it will work beside.</summary>
    public virtual void Init(NetworkCommon manager)
    {
        pluginList.ForEach(plugin => plugin.Init(manager));
        AddAllCompressFun();
        foreach (MsgCompressBase codec in compressFun.Values)
        {
            codec.Init();
        }

        msgEncryption?.Init(byteOrder);
        try
        {
            serializer?.Init(this);
        }
        catch
        {
            // The manager is never made, so nothing else would stop the threads that the plug-ins have started.
            pluginList.ForEach(plugin => plugin.Release());
            throw;
        }
    }

    public void Release()
    {
        pluginList.ForEach(plugin => plugin.Release());
        pluginList.Clear();
        plugins.Clear();
        foreach (MsgCompressBase codec in compressFun.Values)
        {
            codec.Release();
        }

        compressFun.Clear();
        msgEncryption?.Release();
        msgEncryption = null;
        transport?.Destroy();
        transport = null;
    }

    private NetConfiguration With(Action change)
    {
        change();
        return this;
    }
}
