using System.Globalization;
using Craterfall.Platform;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Facts about the device, taken once at load, as a report for the developer tools.</summary>
public static class SystemInfoManager
{
    private static readonly OrderedDictionary<string, List<SystemInfoData>> systemInfos = [];
    private static bool isInit;

    public static string deviceUniqueIdentifier => DeviceUniqueIdentifierHandle.GetUniqueIdentifier();

    public static void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        systemInfos.Clear();

        AddGroup("Device",
            ("UniqueIdentifier", deviceUniqueIdentifier),
            ("DeviceName", SystemInfo.deviceName),
            ("DeviceModel", SystemInfo.deviceModel),
            ("OperatingSystem", SystemInfo.operatingSystem),
            ("SystemLanguage", Application.systemLanguage),
            ("Memory", SystemInfo.systemMemorySize + "MB"),
            ("Network", Application.internetReachability));
        AddGroup("Display",
            ("Resolution", Screen.currentResolution),
            ("DPI", NumberText.Short(Screen.dpi)),
            ("ScreenOrientation", Screen.orientation),
            ("ScreenTimeout", Screen.sleepTimeout));
        AddGroup("CPU",
            ("ProcessorType", SystemInfo.processorType),
            ("ProcessorFrequency", SystemInfo.processorFrequency + "MHz"),
            ("ProcessorCount", SystemInfo.processorCount));
        AddGroup("GPU",
            ("GraphicsDeviceName", SystemInfo.graphicsDeviceName),
            ("DeviceType", SystemInfo.deviceType),
            ("GraphicsMemorySize", SystemInfo.graphicsMemorySize + "MB"),
            ("GraphicsDeviceVersion", SystemInfo.graphicsDeviceVersion));
    }

    public static string GetTxetInfo(bool isHaveColor = true)
    {
        Init();
        return string.Join('\n', systemInfos.SelectMany(group => group.Value.Select(Line).Prepend(group.Key)));

        string Line(SystemInfoData item) => "\t" + (isHaveColor ? item with { content = $"<color=green>{item.content}</color>" } : item);
    }

    private static void AddGroup(string group, params (string Name, object Value)[] items) => systemInfos[group] =
        [.. items.Select(item => new SystemInfoData(group, item.Name, Convert.ToString(item.Value, CultureInfo.InvariantCulture) ?? ""))];

    /// <summary>One fact, in the group named by its type.</summary>
    public readonly record struct SystemInfoData(string type, string name, string content)
    {
        public override string ToString() => $"{name}\t{content}";
    }
}
