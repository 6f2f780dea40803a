using System.Threading;
using Ferrowick;

namespace Brasscove;

/// <summary>
/// RC4 under a key that follows from an index sent in the clear. That hides the traffic from a glance, not from anyone who tries;
/// it is what peers speak.
/// </summary>
public sealed class MsgEncryptionRC4(int securityLevel = 0) : MsgEncryptionBase(securityLevel)
{
    public const string Key_Index = "rc4_Index";
    public const string Key_Password = "rc4_Password";

    private const int KeyLength = 16;
    private const int MaxIndex = 999_998;
    private const int StateSize = 256;

    // The send and receive threads share a session's cached index and key, which must change together.
    private readonly Lock cacheGate = new();
    private EndianBitConverter bitConverter = EndianBitConverter.Big;

    public override void Init(ByteOrder byteOrder) => bitConverter = EndianBitConverter.For(byteOrder);

    /// <summary>Only the first enciphered frame of a session, in either direction, carries a drawn index; the others carry 0.</summary>
    public override byte[] Encryption(Session session, byte[] data)
    {
#pragma warning disable RS0030 // A fresh index is seeded with the second of the local time, as the peers' cipher has it.
        int index = session.ContainsAttributeKey(Key_Index) ? 0 : new FixRandom(DateTime.Now.Second).GetFixRandom() % MaxIndex + 1;
#pragma warning restore RS0030
        return [.. bitConverter.GetBytes(index), .. Encrypt(GetPassword(session, index), data)];
    }

    public override byte[] Decryption(Session session, byte[] data) =>
        Decrypt(GetPassword(session, bitConverter.ToInt32(data, 0)), data.AsSpan(sizeof(int)));

    public byte[] GetPassword(Session session, int index)
    {
        lock (cacheGate)
        {
            if (index != 0 && index.Equals(session.GetAttribute(Key_Index)) && session.GetAttribute(Key_Password) is byte[] cached)
            {
                return cached;
            }

            byte[] key = GetRandomKey(KeyLength, index);
            session.SetAttribute(Key_Index, index);
            session.SetAttribute(Key_Password, key);
            return key;
        }
    }

    public byte[] GetRandomKey(int n, int seed)
    {
        var random = new FixRandom(seed);
        var key = new byte[n];
        for (int i = 0; i < n; i++)
        {
            key[i] = (byte)LanSettings.KeyAlphabet[random.GetFixRandom() % LanSettings.KeyAlphabet.Length];
        }

        return key;
    }

    public byte[] Encrypt(ReadOnlySpan<byte> key, ReadOnlySpan<byte> data)
    {
        Span<byte> state = stackalloc byte[StateSize];
        Schedule(key, state);

        var output = new byte[data.Length];
        byte i = 0, j = 0;
        for (int n = 0; n < data.Length; n++)
        {
            j += state[++i];
            (state[i], state[j]) = (state[j], state[i]);
            output[n] = (byte)(data[n] ^ state[(byte)(state[i] + state[j])]);
        }

        return output;
    }

    public byte[] Decrypt(ReadOnlySpan<byte> key, ReadOnlySpan<byte> data) => Encrypt(key, data);

    private static void Schedule(ReadOnlySpan<byte> key, Span<byte> state)
    {
        for (int i = 0; i < StateSize; i++)
        {
            state[i] = (byte)i;
        }

        byte j = 0;
        for (int i = 0; i < StateSize; i++)
        {
            j += (byte)(state[i] + key[i % key.Length]);
            (state[i], state[j]) = (state[j], state[i]);
        }
    }
}
