namespace OrvelEngine.UI;

/// <summary>Lets the pointer hit the graphics of the canvas on the same object. A canvas without one is only looked at.</summary>
public sealed class GraphicRaycaster : Component;
