namespace OrvelEngine.UI;

/// <summary>A behaviour on a rectangle. It keeps running while the engine is suspended, because overlays are made of these.</summary>
public abstract class UIBehaviour : Behaviour
{
    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException($"{this} needs an object with a RectTransform.");

    protected override bool RunsWhileSuspended => true;
}
