namespace OrvelEngine.UI;

/// <summary>
/// A panel that opens and closes again, as a window does. A press belongs to the opening of the panel in which it began: once
/// the panel is on its way out, gone, or opened anew, in the same place or elsewhere, the release clicks nothing in it.
/// </summary>
public interface IPanelOpening
{
    /// <summary>Differs from one opening of the panel to the next; null while the panel is on its way out or closed.</summary>
    int? opening { get; }
}
