namespace OrvelEngine.UI;

/// <summary>Confines the graphics below it to its rectangle, for the eye and for the pointer.</summary>
public sealed class RectMask : UIBehaviour;
