namespace Craterfall.Frame;

/// <summary>A logic object that is created by class name at start-up and ticked for the whole run.</summary>
public class IApplicationGlobalLogic
{
    public virtual void Init()
    {
    }

    public virtual void Update()
    {
    }
}
