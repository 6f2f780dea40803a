/*
 * Answers plug-in calls by method name, with JSON text in and out. Call reads the argument, sends
 * the callback message if one is asked for, then lets Run do the work and wraps its result. A null
 * from Run becomes an empty string, so actions and unknown methods answer alike.
 */
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Sdk;

/// <summary>The common plug-in on a desktop. Permissions count as granted, and what only a phone can do gets the empty answer.</summary>
internal static class CommonPlugin
{
    private const string Channel = "desktop";

    public static string Call(string method, string? argumentJson)
    {
        // JSON that is not an object counts as an empty one, and a member that is not text reads
        // as null.
        var argument = JsonReader.ParseLenient(argumentJson) as Dictionary<string, object?> ?? [];
        string? Member(string name) => argument.GetValueOrDefault(name) as string;

        // Needs both names, and does not depend on the method, so even an unknown one reports
        // back.
        if (Member("cbMessageCentre") is { } receiver && Member("cbMethod") is { } callback)
        {
            Engine.SendMessage(receiver, callback, Member("cbParams") ?? "");
        }

        var value = Run(method, Member("value"));
        // The app info is already JSON text here, so its caller has to parse twice.
        return value is null ? "" : JsonWriter.Write(new Dictionary<string, string> { ["value"] = value });
    }

    private static string? Run(string method, string? value)
    {
        switch (method)
        {
            case "getAppInfo":
                return JsonWriter.Write(AppInfo());
            case "getPreAppInfo":
                return JsonWriter.Write(PreAppInfo());
            case "getAppName":
                return Application.productName;
            case "getAppVersion":
                return Application.version;
            case "jumpWebActivity":
                Application.OpenURL(value);
                return null;
            case "clipBoard":
                Clipboard.text = value ?? "";
                return null;
            default:
                return null;
        }
    }

    /// <summary>
    /// The code is the version without its dots: "1.4.2" gives "142".
    /// </summary>
    private static Dictionary<string, string> PreAppInfo() => new()
    {
        ["versionName"] = Application.version,
        ["versionCode"] = Application.version.Replace(".", ""),
        ["channel"] = Channel,
    };

    private static Dictionary<string, string> AppInfo() => new(PreAppInfo())
    {
        ["deviceBrand"] = SystemInfo.deviceModel,
        ["phoneVersion"] = SystemInfo.operatingSystem,
        ["deviceId"] = SystemInfo.deviceUniqueIdentifier,
        ["uuid"] = SystemInfo.deviceUniqueIdentifier,
        ["packageName"] = Application.identifier,
    };
}
