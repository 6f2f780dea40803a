using System.Globalization;
using Ferrowick;
using OrvelEngine;

namespace OrvelRemoteConsole;

/// <summary>Fills in the rows about the device, the engine and the application when the server starts.</summary>
public sealed class AppInfoCollecter : ServiceBase
{
    public const string TypeName_SystemInfo = "System Info";
    public const string TypeName_OrvelInfo = "Orvel Info";
    public const string TypeName_CustomInfo = "Custom Info";
    public const string INFO_Label_APP = "App";
    public const string INFO_Key_Version = "OrvelRemoteConsole Version";
    public const string INFO_Key_MinClientVersion = "OrvelRemoteConsole Client Version Required";

    // Consoles expect every row, also for what phones have and this engine neither has nor can ask about.
    private const bool Unsupported = false;
    private const string Unknown = "";

    public static void AddSystemInfoValue(string label, string key, object? value, string? description = null) =>
        AppInfoService.AddInfoValue(TypeName_SystemInfo, label, key, value, description);

    public static void AddOrvelInfoValue(string label, string key, object? value, string? description = null) =>
        AppInfoService.AddInfoValue(TypeName_OrvelInfo, label, key, value, description);

    public static void AddCustomInfoValue(string label, string key, object? value, string? description = null) =>
        AppInfoService.AddInfoValue(TypeName_CustomInfo, label, key, value, description);

    public override void OnStart()
    {
        CreateSystemInfo();
        CreateOrvelInfo();
    }

    private static void CreateSystemInfo()
    {
        Add(TypeName_SystemInfo, "Device",
            ("UniqueIdentifier", SystemInfo.deviceUniqueIdentifier),
            ("DeviceName", SystemInfo.deviceName),
            ("DeviceModel", SystemInfo.deviceModel),
            ("DeviceType", SystemInfo.deviceType),
            ("Operating System", SystemInfo.operatingSystem),
            ("System Language", Text(Application.systemLanguage)),
            ("Memory", Text(SystemInfo.systemMemorySize) + "MB"),
            ("Network", Text(Application.internetReachability)));
        Add(TypeName_SystemInfo, "Display",
            ("Resolution", Screen.currentResolution),
            ("DPI", Text(Screen.dpi)),
            ("Brightness", Text(Screen.brightness)),
            ("Screen Orientation", Screen.orientation),
            ("Fullscreen", Text(Unsupported)),
            ("Screen Timeout", Text(Screen.sleepTimeout)));
        Add(TypeName_SystemInfo, "CPU",
            ("Processor Type", SystemInfo.processorType),
            ("Processor Frequency", Text(SystemInfo.processorFrequency) + "MHz"),
            ("Processor Count", Text(SystemInfo.processorCount)));
        Add(TypeName_SystemInfo, "Graphics",
            ("Graphics Device Name", SystemInfo.graphicsDeviceName),
            ("Device Type", SystemInfo.deviceType),
            ("Graphics Memory Size", Text(SystemInfo.graphicsMemorySize) + "MB"),
            ("Graphics Device ID", Text(SystemInfo.graphicsDeviceID)),
            ("Graphics Device Version", SystemInfo.graphicsDeviceVersion),
            ("Device Vendor", SystemInfo.graphicsDeviceVendor),
            ("Max Tex Size", SystemInfo.maxTextureSize),
            ("NPOT Support", SystemInfo.npotSupport),
            ("Sparse Textures", Unsupported),
            ("Compute Shaders", Unsupported));
        Add(TypeName_SystemInfo, "Sensor",
            ("Vibration", Text(Unsupported)),
            ("Location Service", Text(Unsupported)),
            ("Motion Vectors", Text(Unsupported)),
            ("Accelerometer", Unsupported),
            ("Gyroscope", Unsupported));
    }

    private static void CreateOrvelInfo()
    {
        Add(TypeName_OrvelInfo, "Orvel",
            ("Orvel Pro", Text(Unsupported)),
            ("Orvel Version", Application.EngineVersion),
            ("Absolute URL", Unknown),
            ("Temporary Cache Path", Application.temporaryCachePath),
            ("Persistent Data Path", Application.persistentDataPath),
            ("Streaming Assets Path", Application.streamingAssetsPath),
            ("Data Path", Application.dataPath),
            ("Installer Name", Unknown),
            ("Target Frame Rate", Text(Application.targetFrameRate)),
            ("BuildGUID", Application.buildGUID),
            ("NativeBuild", "Yes"));
        Add(TypeName_OrvelInfo, INFO_Label_APP,
            (INFO_Key_Version, ServerVersionInfo.Version),
            (INFO_Key_MinClientVersion, ServerVersionInfo.MinClientVersion),
            ("Product Name", Application.productName),
            ("CompanyName", Application.companyName),
            ("BundleIdentifier", Application.identifier),
            ("Version", Application.version),
            ("Current Level", $"{SceneManager.activeScene.name} (Index: {Text(SceneManager.activeScene.buildIndex)})"),
            ("Quality Level", $"{QualitySettings.levelName} ({Text(QualitySettings.level)})"),
            ("AntiAliasing", Text(QualitySettings.antiAliasing)));
    }

    private static string Text(IConvertible value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Add(string group, string label, params ReadOnlySpan<(string Key, object Value)> rows)
    {
        foreach ((string key, object value) in rows)
        {
            AppInfoService.AddInfoValue(group, label, key, value);
        }
    }
}
