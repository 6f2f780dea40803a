/*
 * Start stores the request in static fields, which hold one request at a time, and launches the
 * Exqute routine. That downloads the list, tries again after an error and gives the outcome to the
 * callback. OpenServersIn parses and filters the table, with VersionsOf choosing the version
 * column by platform.
 */
using System.Collections;
using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Downloads a region's server list and keeps the servers that are open to a channel and a version.</summary>
public static class SelectSeverController
{
    /// <summary>
    /// Counts the first try too: after ten failed downloads the callback gets null.
    /// </summary>
    private const int MaxAttempts = 10;

    private static CallBack<List<SelectNetworkData>?>? OnSelectServerComplete;
    private static string? downLoadFilePath = "";
    private static string version = "";
    private static RuntimePlatform platform;
    private static string channel = "";
    private static WebRequest? www;

    /// <param name="OnSelectServerComplete">Gets the servers, which may be none, or null when the list cannot be had.</param>
    public static void Start(
        string? url, string version, RuntimePlatform platform, string channel, CallBack<List<SelectNetworkData>?>? OnSelectServerComplete)
    {
        downLoadFilePath = url;
        // The parameters hide the fields of the same names, so the assignments need the class name
        // in front.
        SelectSeverController.version = version;
        SelectSeverController.platform = platform;
        SelectSeverController.channel = channel;
        SelectSeverController.OnSelectServerComplete = OnSelectServerComplete;
        Debug.Log("选服version：" + version);
        Debug.Log("选服platform：" + platform);
        Debug.Log("选服channel：" + channel);
        MonoBehaviourRuntime.Instance.StartRoutine(Exqute());
    }

    public static bool StringArrayHaveItem(string[]? arr, string? item) => DownloadRegionServerListFlowItem.ArrayContains(arr, item);

    private static IEnumerator Exqute()
    {
        for (var attempt = 0; attempt < MaxAttempts; attempt++)
        {
            // The request field is static, so this waits out a download that an earlier Start left
            // running.
            while (www is { isDone: false })
            {
                yield return null;
            }

            Debug.Log("下载选服配置地址：" + downLoadFilePath);
            // The local variable keeps hold of this run's own request, even if the shared field is
            // replaced during the wait.
            var request = www = WebRequest.Get(downLoadFilePath).Send();
            yield return request;
            if (request.error is null)
            {
                var servers = OpenServersIn(request.text);
                OnSelectServerComplete?.Invoke(servers);
                // A list that was downloaded ends the routine even when the filter leaves no
                // server; only a download error leads to another try.
                yield break;
            }

            Debug.LogError("SelectSeverController下载配置失败：" + request.url);
            yield return new WaitForEndOfFrame();
        }

        OnSelectServerComplete?.Invoke(null);
    }

    private static List<SelectNetworkData> OpenServersIn(string table)
    {
        var servers = DataTableExtend.GetTableDatas<SelectNetworkData>(table);
        Debug.Log("下载选服配置：" + table);
        Debug.Log("DataTableExtend.GetTableDatas：" + servers.Count);
        // Missing either one removes the server: a matching channel does not make up for a version
        // that is not listed.
        servers.RemoveAll(server => !StringArrayHaveItem(server.m_channel, channel) || !StringArrayHaveItem(VersionsOf(server), version));
        Debug.Log("选择服务器数目：" + servers.Count);
        return servers;
    }

    /// <summary>
    /// Desktop players and editors share one column, and an unlisted platform has none.
    /// SelectServerFlowItem passes Android on every platform, so its requests are matched against
    /// m_androidVersion.
    /// </summary>
    private static string[]? VersionsOf(SelectNetworkData server) => platform switch
    {
        RuntimePlatform.Android => server.m_androidVersion,
        RuntimePlatform.IPhonePlayer => server.m_iosVersion,
        RuntimePlatform.WindowsPlayer or RuntimePlatform.WindowsEditor or RuntimePlatform.OSXPlayer or RuntimePlatform.OSXEditor
            or RuntimePlatform.LinuxPlayer or RuntimePlatform.LinuxEditor => server.m_standaloneVersion,
        _ => null,
    };
}
