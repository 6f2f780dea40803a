namespace Craterfall.UI;

/// <summary>The base of events that stand for a whole operation (a gesture, a command) rather than one control.</summary>
public abstract class IInputOperationEventBase : IInputEventBase;
