using Craterfall.Data;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>The console's settings where no resource says otherwise, and the key that such a resource is enciphered with.</summary>
internal sealed class ConsoleBuildSettings
{
    public int netPort = 0;
    [NotAName]
    public string loginKey = "";
    [NotAName]
    public string loginPassword = "";
    [NotAName]
    public string KeyBase64 = "";

    public static ConsoleBuildSettings Current =>
        field ??= JsonUtility.FromJson<ConsoleBuildSettings>(AssetFiles.ReadText("settings/remote-console.json"))!;
}
