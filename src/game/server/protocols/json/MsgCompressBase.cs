using System.Globalization;
using System.Text;

namespace Craterfall.Server;

/// <summary>The envelope of a long message: two digits for the length of the compressor's name, that name, and Base64.</summary>
public abstract class MsgCompressBase
{
    private const int LengthDigits = 2;

    /// <summary>Texts of fewer UTF-8 bytes travel as they are.</summary>
    public static int compressLimit = 5120;

    public abstract string GetCompressType();

    public abstract byte[] CompressBytes(byte[] data);

    public abstract byte[] DecompressBytes(byte[] data);

    public string CompressString(string msg)
    {
        if (Encoding.UTF8.GetByteCount(msg) < compressLimit)
        {
            return msg;
        }

        var name = GetCompressType();
        return $"{name.Length:00}{name}{Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(msg)))}";
    }

    /// <summary>A text that is no envelope is returned as it is. The name in an envelope is skipped, not compared.</summary>
    public string DecompressString(string cMsg) =>
        cMsg.Length >= LengthDigits
        && int.TryParse(cMsg.AsSpan(0, LengthDigits), NumberStyles.None, CultureInfo.InvariantCulture, out var nameLength)
        && LengthDigits + nameLength <= cMsg.Length
            ? Encoding.UTF8.GetString(DecompressBytes(Convert.FromBase64String(cMsg[(LengthDigits + nameLength)..])))
            : cMsg;
}
