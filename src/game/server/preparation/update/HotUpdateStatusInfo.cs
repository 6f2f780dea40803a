using Craterfall.Data;

namespace Craterfall.Server;

/// <summary>Receives every report of a hot update.</summary>
public delegate void HotUpdateCallBack(HotUpdateStatusInfo info);

/// <summary>One report of a hot update. All reports share one load state, so a kept one shows the latest progress.</summary>
public struct HotUpdateStatusInfo
{
    private static readonly LoadState s_loadState = new();

    public HotUpdateStatusEnum m_status;
    public LoadState m_loadState;
    public bool isFailed;

    public static HotUpdateStatusInfo GetUpdateInfo(HotUpdateStatusEnum status, float progress)
    {
        (s_loadState.progress, s_loadState.isDone) = (progress, progress == 1);
        return new HotUpdateStatusInfo
        {
            m_status = status,
            m_loadState = s_loadState,
            isFailed = status is HotUpdateStatusEnum.VersionFileDownLoadFail or HotUpdateStatusEnum.Md5FileDownLoadFail
                or HotUpdateStatusEnum.UpdateFail,
        };
    }
}
