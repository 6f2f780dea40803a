using System.Globalization;

namespace OrvelEngine;

/// <summary>Facts about the running application, and the few things it can ask of its host.</summary>
public static class Application
{
    public const string EngineVersion = "1.0";

    private static ProductInfo s_product = new("", "", "", "");

    /// <summary>For a host whose system warns of low memory.</summary>
    public static Action? lowMemory { get; set; }

    public static string productName => s_product.Name;
    public static string companyName => s_product.Company;
    public static string identifier => s_product.Identifier;
    public static string version => s_product.Version;

    /// <summary>Differs between any two builds of the engine.</summary>
    public static string buildGUID => typeof(Application).Module.ModuleVersionId.ToString("N");

    public static bool isPlaying => true;

    /// <summary>Whether a developer, not a player, started the game.</summary>
    public static bool isEditor { get; set; }

    public static RuntimePlatform platform { get; set; } =
        OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer
        : OperatingSystem.IsMacOS() ? RuntimePlatform.OSXPlayer
        : RuntimePlatform.LinuxPlayer;

    public static bool isMobilePlatform => platform is RuntimePlatform.Android or RuntimePlatform.IPhonePlayer;
    public static SystemLanguage systemLanguage { get; set; } = SystemLanguage.English;
    public static NetworkReachability internetReachability { get; set; } = NetworkReachability.ReachableViaLocalAreaNetwork;

    public static string persistentDataPath { get; private set; } = "";
    public static string temporaryCachePath => persistentDataPath + "/Cache";

    /// <summary>The root of the installed, read-only data.</summary>
    public static string dataPath { get; set; } = Normalise(Path.Combine(AppContext.BaseDirectory, "data"));

    public static string streamingAssetsPath => dataPath + "!assets";

    /// <summary>The host caps the frame rate at this.</summary>
    public static int targetFrameRate { get; set; } = 30;

    /// <summary>A wish that desktop hosts note but do not follow: they pause only when minimised.</summary>
    public static bool runInBackground { get; set; } = true;

    public static bool isQuitRequested { get; private set; }

    /// <summary>The host ends the game after this frame.</summary>
    public static void Quit() => isQuitRequested = true;

    /// <summary>Set by a host that has a browser to show addresses in.</summary>
    public static Action<Uri>? urlOpener { get; set; }

    /// <summary>Opens absolute http and https addresses only: what is passed here often comes from outside.</summary>
    public static void OpenURL(string? url)
    {
        if (WebRequest.TryParseWebAddress(url, out var address))
        {
            urlOpener?.Invoke(address);
        }
        else if (!string.IsNullOrEmpty(url))
        {
            Debug.LogWarning($"Not a web address, so not opened: {url}");
        }
    }

    internal static void Configure(EngineOptions options)
    {
        s_product = options.Product;
        persistentDataPath = Normalise(options.DataDirectory);
        systemLanguage = options.Language ?? LanguageOf(CultureInfo.CurrentUICulture);
        Directory.CreateDirectory(persistentDataPath);
    }

    private static string Normalise(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path)).Replace(Path.DirectorySeparatorChar, '/');

    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "iv" => SystemLanguage.English,
        "zh" => culture.Name.Split('-').Intersect(["Hant", "TW", "HK", "MO"]).Any() ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified,
        "sr" or "hr" => SystemLanguage.SerboCroatian,
        _ => Enum.TryParse<SystemLanguage>(culture.EnglishName.Split(' ')[0], out var language) ? language : SystemLanguage.Unknown,
    };
}
