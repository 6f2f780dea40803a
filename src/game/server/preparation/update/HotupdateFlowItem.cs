using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The step that finds this channel's hot-update address and runs the update.</summary>
public sealed class HotupdateFlowItem : FlowItemBase
{
    public const string P_GameServerAreaData = DownloadRegionServerListFlowItem.P_GameServerAreaData;
    public const string P_GameServerAreaDataConfigURL = DownloadRegionServerListFlowItem.P_GameServerAreaDataConfigURL;
    public const string P_HotUpdatePathData = "HotUpdatePathData.txt";

    /// <summary>The preference that replaces the table's address.</summary>
    public const string P_SelectHotUpdateTestPath = "SelectHotUpdateTestPath";

    /// <summary>When a new application is needed the step never ends: this listener must lead the player to it.</summary>
    public Action<HotUpdateStatusInfo>? OnHotUpdateStatus;

    protected override void OnFlowStart(params object[] paras)
    {
        var regionListUrl = flowManager.GetVariable<string>(P_GameServerAreaDataConfigURL) ?? "";
        Debug.Log("P_GameServerAreaDataConfigURL:" + regionListUrl);
        var lastSlash = regionListUrl.LastIndexOf('/');
        if (lastSlash < 0)
        {
            Finish($"Parse URL failed :\"{regionListUrl}\" is not the address of a region list.");
            return;
        }

        // Only the file name after the last "/" is swapped: replacing that text wherever it occurs would also change a
        // folder of the same name earlier in the address ("http://list/list" would lose its host).
        var tableUrl = $"{regionListUrl[..lastSlash]}/{P_HotUpdatePathData}";
        Debug.Log("hotupdateConfigUrl:" + tableUrl);
        DataTableExtend.DownLoadTableConfig<HotUpdatePathData>(tableUrl, GetHotUpdatePath);
    }

    private void GetHotUpdatePath(List<HotUpdatePathData>? rows, string? error)
    {
        if (rows is null)
        {
            Finish("Download HotUpdatePathData failed :" + error);
            return;
        }

        var channel = GamePrepareFlowController.Channel;
        Debug.Log("Download HotUpdatePathData count:" + rows.Count);
        if (rows.Find(row => row.m_key == channel) is not { } channelRow)
        {
            Finish("No Channel in HotUpdatePathData Channel:" + channel);
            return;
        }

        var path = Preferences.GetString(P_SelectHotUpdateTestPath) is { Length: > 0 } testPath ? testPath : channelRow.m_HotupdatePath;
        Debug.Log($"Start hotUpdate in Channel:{channel}\nPath:{path}");
        if (ApplicationManager.Instance.UseAssetsBundle)
        {
            HotUpdateManager.StartHotUpdate(path, ReceviceUpdateStatus);
        }
        else
        {
            ReceviceUpdateStatus(HotUpdateStatusInfo.GetUpdateInfo(HotUpdateStatusEnum.NoUpdate, 1));
        }
    }

    private void ReceviceUpdateStatus(HotUpdateStatusInfo info)
    {
        OnHotUpdateStatus?.Invoke(info);
        if (info.isFailed)
        {
            Finish("error:update failed! " + info.m_status);
        }
        else if (info.m_status is HotUpdateStatusEnum.NoUpdate or HotUpdateStatusEnum.UpdateSuccess)
        {
            Finish(null);
        }
    }
}
