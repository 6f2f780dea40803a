using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Ads;

/// <summary>Builds ad reports and sends them to the SDK manager's log services.</summary>
public static class ReportController
{
    private const string AdPrefix = "ad_";

    /// <summary>What happened to the ad that a report is about.</summary>
    public enum ADState
    {
        Play,
        Load,
        Click,
    }

    public static void ReportEvent(string eventName, Dictionary<string, string> datas) => SDKManager.Log(eventName, datas);

    public static Dictionary<string, string> BuildADEventData(string? eventName, ADState name, bool result, string source)
    {
        if (eventName is null || !eventName.Contains(AdPrefix, StringComparison.OrdinalIgnoreCase))
        {
            Debug.LogError("上报广告名不合规则：" + eventName);
            return [];
        }

        var typeName = eventName[AdPrefix.Length..];
        Debug.Log("AD TypeName:" + typeName);
        return new()
        {
            ["ad_id"] = typeName,
            ["name"] = name.ToString(),
            ["cause"] = typeName,
            ["result"] = result.ToString(),
            ["source"] = source,
        };
    }
}
