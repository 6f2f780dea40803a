namespace Brasscove;

/// <summary>A plug-in that queues its frames, to look at them later on a thread of its own.</summary>
public abstract class NetMsgProcessPackestPluginBase : NetMsgProcessPluginBase
{
    protected readonly SafeQueue<MsgPackest> msgQueue = new();

    public override void ReceveProcess(MsgPackest packest)
    {
        msgQueue.Enqueue(packest);
        OnMsgReceve();
    }

    protected virtual void OnMsgReceve()
    {
    }
}
