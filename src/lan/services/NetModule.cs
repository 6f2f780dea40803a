using Brasscove;

namespace Ferrowick;

/// <summary>A piece of application logic on top of a manager, with its life cycle. All hooks run on the thread that updates.</summary>
public abstract class NetModule
{
    protected bool enable;
    protected IMessageHandler msgManager = null!;

    public void SetMessageManager(IMessageHandler manager) => msgManager = manager;

    public virtual void OnInit()
    {
    }

    public virtual void OnStart()
    {
    }

    public virtual void OnEnable()
    {
    }

    public virtual void OnDisable()
    {
    }

    public virtual void OnStop()
    {
    }

    public virtual void OnUpdate(float deltaTime)
    {
    }

    protected void Switch(bool on)
    {
        enable = on;
        if (on)
        {
            OnEnable();
        }
        else
        {
            OnDisable();
        }
    }
}
