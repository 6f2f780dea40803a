using System.Globalization;
using System.Security.Cryptography;
using Craterfall.Frame;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>Enciphers what goes to the game server with a fresh key each time, and checks the signature of what comes from it.</summary>
public static class EncryptionService
{
    public const string c_EncryptionConfig = "EncryptionConfig";
    public const string c_isSecretKey = "isSecret";
    public const string c_publickey = "publickey";

    private const int LowestKey = 10_000_000;
    private const int KeyLimit = 99_999_999;

    private static bool isInit;
    private static bool isSecret;
    private static string publickey = "";

    public static bool IsSecret
    {
        get
        {
            Init();
            return isSecret;
        }
        set => isSecret = value;
    }

    /// <summary>Reads the settings, once. A configuration that cannot be read throws each time, so nothing goes out in the clear.</summary>
    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isSecret = false;
        if (ConfigManager.GetIsExistConfig(c_EncryptionConfig))
        {
            isSecret = ConfigManager.GetData(c_EncryptionConfig, c_isSecretKey).GetBool();
            publickey = ConfigManager.GetData(c_EncryptionConfig, c_publickey).m_content;
        }

        isInit = true;
    }

    public static string Encrypt(string msg)
    {
        var key = RandomNumberGenerator.GetInt32(LowestKey, KeyLimit).ToString(CultureInfo.InvariantCulture);
        return JsonWriter.Write(new Dictionary<string, string>
        {
            ["securityKey"] = RSAService.EncriptByPublicKey(key, publickey),
            ["securityData"] = DESservice.Encode(msg, key),
        });
    }

    /// <summary>The text inside a signed envelope. The server does not sign every message, so one without "sign" passes as it is.</summary>
    public static string Decrypt(string msg)
    {
        var envelope = JsonNetworkService.ParseObject(msg);
        if (!envelope.TryGetValue("sign", out var signature))
        {
            return msg;
        }

        var data = JsonValues.ToText(envelope["msg"]);
        return RSAService.VerifySignedHash(data, JsonValues.ToText(signature), publickey)
            ? data
            : throw new CryptographicException("签名验证失败 " + msg);
    }
}
