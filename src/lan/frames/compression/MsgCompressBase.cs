namespace Brasscove;

/// <summary>A codec for the contents of data frames. Its number travels in the frame's header.</summary>
public abstract class MsgCompressBase
{
    public abstract byte CompressType { get; }

    public abstract string CompressTypeName { get; }

    public abstract void Init();

    public abstract byte[] Compress(byte[] data);

    /// <summary>Throws when the data is damaged, or would unpack to more than the limit.</summary>
    public abstract byte[] Decompress(byte[] data, int sizeLimit = int.MaxValue);

    public abstract void Release();
}
