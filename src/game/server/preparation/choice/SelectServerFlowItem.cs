using Craterfall.Data;
using Craterfall.Frame;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>The step that picks a game server of the chosen region at random. Outside a release a local chooser picks instead.</summary>
public sealed class SelectServerFlowItem : FlowItemBase
{
    public const string P_GameServerAreaData = DownloadRegionServerListFlowItem.P_GameServerAreaData;

    private const string FallbackServer = "3";

    public Action<SelectNetworkData>? OnSelectServerCompleted;

    /// <summary>Is handed the operation that completes the step, and calls it once a server is picked.</summary>
    public Action<Action<SelectNetworkData>>? OnSelectServerLocal;

    /// <param name="gameServerArea">Without a region there is no list to download, which ends in the fallback server.</param>
    public void StartSelectServer(GameServerAreaData? gameServerArea)
    {
        Debug.Log("开始选服");
        if (ApplicationManager.AppMode != AppMode.Release)
        {
            OnSelectServerLocal?.Invoke(SelectServerCompleted);
            return;
        }

        Debug.Log(" Application.isMobilePlatform:" + Application.isMobilePlatform);

        // The lists keep this game's versions in their Android column, whatever it runs on.
        SelectSeverController.Start(
            gameServerArea?.m_SelectServerURL, Application.version, RuntimePlatform.Android, GamePrepareFlowController.Channel, Choose);
    }

    public void SelectServerCompleted(SelectNetworkData select)
    {
        Debug.Log("选服完成:" + select.m_key);
        OnSelectServerCompleted?.Invoke(select);
        Finish(null);
    }

    protected override void OnFlowStart(params object[] paras) =>
        StartSelectServer(flowManager.GetVariable<GameServerAreaData>(P_GameServerAreaData));

    private void Choose(List<SelectNetworkData>? servers)
    {
        if (servers is { Count: > 0 })
        {
            SelectServerCompleted(servers[Rand.Range(0, servers.Count)]);
            return;
        }

        Debug.LogError("没有合适的服务器！");
        var key = SDKManager.GetProperties(SDKInterfaceDefine.Property_NetworkID, FallbackServer);
        SelectServerCompleted(DataGenerateManager<SelectNetworkData>.GetData(key));
    }
}
