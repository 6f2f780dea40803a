namespace Craterfall.UI;

/// <summary>Watches raw input once a frame and turns it into operation events.</summary>
public interface IInputOperationEventCreater
{
    void EventTriggerLogic();
}
