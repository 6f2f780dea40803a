using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The step that preloads the resources of the preload table, and any others it is given.</summary>
public class PreLoadResFlowItem : FlowItemBase
{
    /// <summary>Raised with the number loaded, the total, and whether that is all.</summary>
    public CallBack<int, int, bool>? OnPreLoadProgressCallBack;

    private List<PreloadResourcesDataGenerate> otherResList = [];

    public void AddOtherPreLoadResources(List<PreloadResourcesDataGenerate> resources) => otherResList = resources;

    public void PreLoadProgress(int currentNum, int count)
    {
        bool done = count == 0 || currentNum >= count;
        OnPreLoadProgressCallBack?.Invoke(currentNum, count, done);
        if (done)
        {
            Finish(null);
        }
    }

    protected override void OnFlowStart(params object[] paras)
    {
        Debug.Log("开始预加载");

        // A step that is restarted while it runs must still finish only once.
        PreloadManager.progressCallBack -= PreLoadProgress;
        PreloadManager.progressCallBack += PreLoadProgress;
        PreloadManager.StartLoad(otherResList);
    }

    protected override void OnFlowFinished() => PreloadManager.progressCallBack -= PreLoadProgress;
}
