using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>One step of a flow. It calls <see cref="Finish"/> itself when its work is done.</summary>
public abstract class FlowItemBase
{
    /// <summary>Set when the step is registered.</summary>
    public SimpleFlowManager flowManager = null!;

    /// <summary>A disabled step reports success at once, without running.</summary>
    public bool Enable = true;

    public CallBack<FlowItemBase>? OnStart;
    public CallBack<FlowItemBase, string?>? OnFinished;

    public string Name => GetType().Name;

    public void Start(params object[] paras)
    {
        Debug.Log("FlowItemBase.start:" + Name);
        if (!Enable)
        {
            FinishCallBack(null);
            return;
        }

        OnFlowStart(paras);
        OnStart?.Invoke(this);
        flowManager.OnStart?.Invoke(this);
    }

    public void Finish(string? error)
    {
        Debug.Log($"FlowItemBase.Finish:{Name} error:{error}");
        OnFlowFinished();
        FinishCallBack(error);
    }

    public void FinishCallBack(string? error)
    {
        OnFinished?.Invoke(this, error);
        flowManager.OnFinished?.Invoke(this, error);
    }

    protected virtual void OnFlowStart(params object[] paras) { }

    protected virtual void OnFlowFinished() { }
}
