/*
 * Describes the machine from the runtime, from a processor file where there is one, and from
 * settable properties that a host can overwrite. The graphics type is derived from the graphics
 * version, so it stays empty until that version is set. Processor details come through
 * ProcessorFact, whose null each caller turns into a fallback.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace OrvelEngine;

/// <summary>Facts about the machine. What is unknown is "" or 0, never null. The host fills in the graphics.</summary>
public static class SystemInfo
{
    private const string DeviceIdKey = "Engine.DeviceId";
    private const string ProcessorFile = "/proc/cpuinfo";
    private const int Megabyte = 1024 * 1024;

    /// <summary>Random, and kept with the preferences: it tells nothing about the machine.</summary>
    public static string deviceUniqueIdentifier
    {
        get
        {
            // The identifier is made on the first read and stored, so later reads give the same
            // one for as long as the preferences keep this key.
            if (!Preferences.HasKey(DeviceIdKey))
            {
                Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(DeviceIdKey);
        }
    }

    public static string deviceName => Environment.MachineName;
    public static string deviceModel { get; set; } = $"PC ({RuntimeInformation.OSArchitecture})";
    public static string deviceType => "Desktop";
    public static string operatingSystem { get; set; } = RuntimeInformation.OSDescription;

    /// <summary>The two-letter code of the user's region.</summary>
    public static string region { get; set; } = CultureInfo.CurrentCulture.Name.Split('-') is [_, .., { Length: 2 } code] ? code : "";

    /// <summary>In megabytes.</summary>
    public static int systemMemorySize => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / Megabyte);

    public static int processorCount => Environment.ProcessorCount;
    /// <summary>
    /// Kept after the first read, unlike processorFrequency, which searches the file at each call.
    /// Without a model name it falls back to the process architecture.
    /// </summary>
    public static string processorType => field ??= ProcessorFact("model name") ?? RuntimeInformation.ProcessArchitecture.ToString();

    /// <summary>In megahertz.</summary>
    public static int processorFrequency => float.TryParse(ProcessorFact("cpu MHz"), CultureInfo.InvariantCulture, out var mhz) ? (int)mhz : 0;

    public static string graphicsDeviceType => graphicsDeviceVersion.Length == 0 ? "" : "OpenGL";
    public static string graphicsDeviceName { get; set; } = "";
    public static string graphicsDeviceVendor { get; set; } = "";
    public static string graphicsDeviceVersion { get; set; } = "";
    public static int graphicsDeviceID { get; set; }
    public static int graphicsMemorySize { get; set; }
    public static int graphicsShaderLevel { get; set; }
    public static int maxTextureSize { get; set; }
    public static NPOTSupport npotSupport => Screen.isConnected ? NPOTSupport.Full : NPOTSupport.None;

    /// <summary>
    /// Takes the first line that begins with the key, so where several processors are listed only
    /// the first counts. Splitting at the first colon alone keeps later colons in the value: "cpu
    /// MHz : 2400.5" gives "2400.5", which processorFrequency cuts to 2400.
    /// </summary>
    private static string? ProcessorFact(string key) => File.Exists(ProcessorFile)
        ? File.ReadLines(ProcessorFile).FirstOrDefault(line => line.StartsWith(key, StringComparison.Ordinal))?.Split(':', 2)[^1].Trim()
        : null;
}
