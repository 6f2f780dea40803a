namespace OrvelEngine.UI;

public enum RenderMode
{
    /// <summary>Above every camera, whether any is on or not.</summary>
    ScreenSpaceOverlay,

    /// <summary>With <see cref="Canvas.worldCamera"/>: while that is off, the canvas neither draws nor takes the pointer.</summary>
    ScreenSpaceCamera,
}

/// <summary>
/// Draws the graphics below it, parents first and siblings in order. The outermost canvas covers the screen; one inside it can
/// take its own place in the order with <see cref="overrideSorting"/>.
/// </summary>
public sealed class Canvas : UIBehaviour
{
    private const string DefaultLayer = "Default";

    private static readonly List<string> s_sortingLayers = [DefaultLayer];

    public RenderMode renderMode;
    public Camera? worldCamera;
    public bool overrideSorting;

    /// <summary>Counts before <see cref="sortingOrder"/>. A layer lies above those whose names were used before its own.</summary>
    public string sortingLayerName = DefaultLayer;

    public int sortingOrder;

    public Canvas rootCanvas => transform.parent?.GetComponentInParent<Canvas>()?.rootCanvas ?? this;

    public bool isRootCanvas => rootCanvas == this;

    /// <summary>Screen units to each unit of the canvas.</summary>
    public float scaleFactor => GetComponent<CanvasScaler>() is { enabled: true } scaler ? scaler.scaleFactor : 1;

    internal static List<Canvas> Enabled { get; } = [];

    /// <summary>Of a root canvas: the camera it is drawn with, or none for an overlay.</summary>
    internal Camera? camera => renderMode == RenderMode.ScreenSpaceCamera ? worldCamera : null;

    internal int sortingLayer
    {
        get
        {
            if (!s_sortingLayers.Contains(sortingLayerName))
            {
                s_sortingLayers.Add(sortingLayerName);
            }

            return s_sortingLayers.IndexOf(sortingLayerName);
        }
    }

    /// <summary>Sets a camera up to draw canvases only, and so that its screen points are their world points.</summary>
    public static void Frame(Camera camera)
    {
        const float Distance = 100;
        camera.orthographic = true;
        camera.orthographicSize = Screen.height / 2f;
        camera.cullingMask = 0;
        camera.clearFlags = CameraClearFlags.Depth;
        camera.transform.position = new Vector3(Screen.width / 2f, Screen.height / 2f, -Distance);
    }

    /// <summary>Gives a root canvas the size and place of the screen. It does so itself when enabled.</summary>
    public void CoverScreen()
    {
        var screen = new Vector2(Screen.width, Screen.height);
        rectTransform.sizeDelta = screen / scaleFactor;
        rectTransform.localScale = Vector3.one * scaleFactor;
        rectTransform.position = Vector2.Scale(screen, rectTransform.pivot);
    }

    protected override void OnEnable()
    {
        Enabled.Add(this);
        if (isRootCanvas)
        {
            CoverScreen();
        }
    }

    // Whoever made it may have moved it since it woke, as pools do.
    protected override void LateUpdate()
    {
        if (isRootCanvas && rectTransform.screenRect != Screen.safeArea)
        {
            CoverScreen();
        }
    }

    protected override void OnDisable() => Enabled.Remove(this);
}
