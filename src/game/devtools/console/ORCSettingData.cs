using System.Security.Cryptography;
using System.Text;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>The console's port and credentials, read once from an optional text resource: JSON, enciphered or plain.</summary>
public sealed class ORCSettingData
{
    public const string FileName = "OrvelRemoteConsoleSettingData";
    public const string SavePathDir = "Assets/OrvelRemoteConsole/Resources/";

    private static ORCSettingData? configData;

    /// <summary>The TCP port of the server and the UDP port of discovery.</summary>
    public int netPort = ConsoleBuildSettings.Current.netPort;
    public string? loginKey = ConsoleBuildSettings.Current.loginKey;

    /// <summary>The password's digest, as <see cref="MD5Tool.GetObjectMD5"/> gives it.</summary>
    public string? loginPassword = ConsoleBuildSettings.Current.loginPassword;

    public static string KeyBase64 => ConsoleBuildSettings.Current.KeyBase64;

    private static string Key => Encoding.UTF8.GetString(Convert.FromBase64String(KeyBase64));

    public static ORCSettingData GetCofig() => configData ??= Load() ?? new ORCSettingData();

    /// <summary>Writes the enciphered resource, below the working directory unless another folder is given.</summary>
    public static bool SaveConfig(ORCSettingData settings, string folder = SavePathDir) =>
        CreateTextFile(Path.Combine(folder, FileName + ".txt"), AESUtils.AESEncrypt(ReflectionJsonUtils.ToJson(settings) ?? "", Key));

    public static bool CreateTextFile(string? path, string text) => CreateFile(path, Encoding.UTF8.GetBytes(text));

    public static bool CreateFile(string? path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
        {
            return false;
        }

        try
        {
            AtomicFile.Write(path, bytes);
            Debug.Log("File written: " + path);
            return true;
        }
        catch (Exception error)
        {
            Debug.LogError($"File written fail: {path}  ---:{error.Message}");
            return false;
        }
    }

    private static ORCSettingData? Load()
    {
        if (Resources.Load<TextAsset>(FileName) is not { text: { Length: > 0 } text })
        {
            return null;
        }

        try
        {
            return (ORCSettingData?)ReflectionJsonUtils.JsonToClassOrStruct(Decipher(text), typeof(ORCSettingData));
        }
        catch (Exception error)
        {
            // Neither the text nor the error's message, which may quote it: this log is shown on screen and streamed.
            Debug.LogError($"Json:{FileName} cannot be read ({error.GetType().Name}), so the default settings hold.");
            return null;
        }
    }

    private static string Decipher(string text)
    {
        try
        {
            return AESUtils.AESDecrypt(text, Key);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Debug.LogError($"{FileName} does not decipher, so it is read as plain JSON: {error.Message}");
            return text;
        }
    }
}
