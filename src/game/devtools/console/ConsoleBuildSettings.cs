using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>What this build gives the console when no settings resource says otherwise, and the key that resource is enciphered with.</summary>
internal sealed class ConsoleBuildSettings
{
    public int netPort = 0;
    public string loginKey = "";
    public string loginPassword = "";
    public string KeyBase64 = "";

    public static ConsoleBuildSettings Current =>
        field ??= JsonUtility.FromJson<ConsoleBuildSettings>(AssetFiles.ReadText("settings/remote-console.json"))!;
}
