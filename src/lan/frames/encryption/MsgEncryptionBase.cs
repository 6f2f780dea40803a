namespace Brasscove;

/// <summary>A cipher for the contents of data frames.</summary>
public abstract class MsgEncryptionBase(int securityLevel)
{
    public int SecurityLevel { get; } = securityLevel;

    public virtual void Init(ByteOrder byteOrder)
    {
    }

    public abstract byte[] Encryption(Session session, byte[] data);

    public abstract byte[] Decryption(Session session, byte[] data);

    public virtual void Release()
    {
    }
}
