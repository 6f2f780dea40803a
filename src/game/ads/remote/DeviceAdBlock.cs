using System.Globalization;
using System.Text.RegularExpressions;
using OrvelEngine;
using static varnolite.FirebaseTools;

namespace Craterfall.Ads;

/// <summary>Decides from a device's region, model and system version whether ads are switched off on it.</summary>
public sealed partial class DeviceAdBlock(string region, string model, string operatingSystem)
{
    private const int NewestControlledVersion = 8;

    private readonly object _gate = new();
    private readonly List<string> regions = [];
    private readonly List<string> models = [];
    private readonly List<string> sysversions = [];

    public string currentSysVersion { get; } = VersionOf(operatingSystem);

    public OSCheckStatus osCheckStatus { get; private set; } = OSCheckStatus.none;

    /// <summary>Whether the device is named in one of the lists.</summary>
    public bool IsListed
    {
        get
        {
            lock (_gate)
            {
                return regions.Contains(region) || models.Contains(model) || sysversions.Contains(currentSysVersion);
            }
        }
    }

    /// <summary>Appends three comma-separated lists, from any thread. Their pieces are taken as they stand.</summary>
    public void AddLists(string regionList, string modelList, string versionList)
    {
        lock (_gate)
        {
            regions.AddRange(Pieces(regionList));
            models.AddRange(Pieces(modelList));
            sysversions.AddRange(Pieces(versionList));
        }
    }

    /// <summary>Reads the major version: the first run of digits that something follows.</summary>
    public void ScanSystemVersion()
    {
        if (osCheckStatus != OSCheckStatus.none || FirstNumber().Match(operatingSystem) is not { Success: true } run)
        {
            return;
        }

        Debug.Log("sys ver code = " + run.Value);
        if (int.TryParse(run.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var major))
        {
            osCheckStatus = major <= NewestControlledVersion ? OSCheckStatus.controled : OSCheckStatus.noncontroled;
        }
    }

    private static string[] Pieces(string list) => list.Length == 0 ? [] : list.Split(',');

    private static string VersionOf(string operatingSystem)
    {
        var piece = operatingSystem.Split(' ').FirstOrDefault(word => word.Length > 0 && char.IsDigit(word[0])) ?? "";

        // The system writes its version with a point whatever the locale, and the remote list does too: read and written in a
        // German locale, 8.1 would come back as 81 or as 8,1 and match no entry.
        return float.TryParse(piece, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number.ToString(CultureInfo.InvariantCulture)
            : piece;
    }

    [GeneratedRegex(@"\p{N}+(?=\P{N})")]
    private static partial Regex FirstNumber();
}
