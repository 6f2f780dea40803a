using OrvelEngine.Rendering;

namespace OrvelEngine;

/// <summary>Looks along its object's forward axis and draws what it sees, on the screen or into a texture.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? main => Enabled.Find(static camera => camera.gameObject.tag == MainTag);

    [field: Serialized]
    public bool orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    [field: Serialized]
    public float orthographicSize { get; set; } = 5;

    /// <summary>Degrees from the bottom edge to the top.</summary>
    [field: Serialized]
    public float fieldOfView { get; set; } = 60;

    [field: Serialized]
    public float nearClipPlane { get; set; } = 0.3f;

    [field: Serialized]
    public float farClipPlane { get; set; } = 1000;

    /// <summary>A camera of greater depth draws later, over the others.</summary>
    [field: Serialized]
    public float depth { get; set; }

    /// <summary>One bit for each layer that the camera sees.</summary>
    [field: Serialized]
    public int cullingMask { get; set; } = Layers.Everything;

    [field: Serialized]
    public CameraClearFlags clearFlags { get; set; }

    [field: Serialized]
    public Color backgroundColor { get; set; } = Color.black;

    [field: Serialized]
    public RenderTexture? targetTexture { get; set; }

    [field: Serialized]
    public DepthTextureMode depthTextureMode { get; set; }

    public ImageEffect? imageEffect { get; set; }

    public int pixelWidth => targetTexture?.width ?? Screen.width;

    public int pixelHeight => targetTexture?.height ?? Screen.height;

    public float aspect => (float)pixelWidth / pixelHeight;

    /// <summary>The camera as it stands now.</summary>
    public Viewpoint viewpoint => new(this);

    internal static List<Camera> Enabled { get; } = [];

    /// <summary>From (0, 0) at the bottom left to (1, 1); z is the distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point) => viewpoint.ToViewport(point);

    public Vector3 ViewportToWorldPoint(Vector3 point) => viewpoint.ToWorld(point);

    public Vector3 WorldToScreenPoint(Vector3 point) => ViewportToScreenPoint(WorldToViewportPoint(point));

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(ScreenToViewportPoint(point));

    public Vector3 ViewportToScreenPoint(Vector3 point) => new(point.x * pixelWidth, point.y * pixelHeight, point.z);

    public Vector3 ScreenToViewportPoint(Vector3 point) => new(point.x / pixelWidth, point.y / pixelHeight, point.z);

    /// <summary>The ray through a screen point, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector3 point)
    {
        var view = viewpoint;
        var near = new Vector3(point.x / pixelWidth, point.y / pixelHeight, nearClipPlane);

        // The direction is taken far out: the near plane is too close to the camera for a float to give it well.
        return new Ray(view.ToWorld(near), view.DirectionTo(view.ToWorld(new Vector3(near.x, near.y, farClipPlane))));
    }

    protected override void OnEnable() => Enabled.Add(this);

    protected override void OnDisable() => Enabled.Remove(this);
}

/// <summary>What a camera wipes before it draws.</summary>
public enum CameraClearFlags
{
    SolidColor,

    /// <summary>Keeps the picture of the cameras before it, and draws over it.</summary>
    Depth,
}

/// <summary>Whether a camera's depth is wanted after it has drawn.</summary>
public enum DepthTextureMode
{
    None,
    Depth,
}
