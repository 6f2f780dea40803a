namespace OrvelEngine.UI;

/// <summary>Scales a root canvas so that a layout made for the reference resolution just fits the screen.</summary>
public sealed class CanvasScaler : UIBehaviour
{
    public Vector2 referenceResolution = new(Screen.width, Screen.height);

    public float scaleFactor => Math.Min(Screen.width / referenceResolution.x, Screen.height / referenceResolution.y);

    protected override void OnEnable()
    {
        if (GetComponent<Canvas>() is { isRootCanvas: true } canvas)
        {
            canvas.CoverScreen();
        }
    }
}
