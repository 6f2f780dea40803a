namespace OrvelEngine.UI;

/// <summary>Fades its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float alpha = 1;
}
