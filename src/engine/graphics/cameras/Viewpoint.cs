using Matrix4x4 = System.Numerics.Matrix4x4;

namespace OrvelEngine.Rendering;

/// <summary>A camera's place and lens at one moment, and the conversions that follow from them.</summary>
public readonly struct Viewpoint
{
    private readonly bool _orthographic;
    private readonly float _near;
    private readonly float _far;
    private readonly float _aspect;
    private readonly float _pixelHeight;

    /// <summary>Half the height seen: at any distance when orthographic, else at a distance of one.</summary>
    private readonly float _halfHeight;

    public Viewpoint(Camera camera)
    {
        var rotation = camera.transform.rotation;
        Position = camera.transform.position;
        (Right, Up, Forward) = (rotation * Vector3.right, rotation * Vector3.up, rotation * Vector3.forward);
        (_orthographic, _near, _far) = (camera.orthographic, camera.nearClipPlane, camera.farClipPlane);
        (_aspect, _pixelHeight) = (camera.aspect, camera.pixelHeight);
        _halfHeight = _orthographic ? camera.orthographicSize : MathF.Tan(camera.fieldOfView * Mathf.Deg2Rad / 2);
    }

    public Vector3 Position { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    /// <summary>Whether every line of sight runs along <see cref="Forward"/>, as if from infinitely far away.</summary>
    public bool Orthographic => _orthographic;

    /// <summary>From the world to OpenGL's clip space, for row vectors.</summary>
    public Matrix4x4 WorldToClip => WorldToView * Projection;

    private Matrix4x4 WorldToView => new(
        Right.x, Up.x, Forward.x, 0,
        Right.y, Up.y, Forward.y, 0,
        Right.z, Up.z, Forward.z, 0,
        -Vector3.Dot(Right, Position), -Vector3.Dot(Up, Position), -Vector3.Dot(Forward, Position), 1);

    private Matrix4x4 Projection
    {
        get
        {
            Matrix4x4 lens = Matrix4x4.CreateScale(1 / (_halfHeight * _aspect), 1 / _halfHeight, 1);
            float range = _far - _near;
            return _orthographic
                ? lens with { M33 = 2 / range, M43 = -(_far + _near) / range }
                : lens with { M33 = (_far + _near) / range, M43 = -2 * _far * _near / range, M34 = 1, M44 = 0 };
        }
    }

    /// <summary>How far in front of the camera a point is.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The line of sight to a point.</summary>
    public Vector3 DirectionTo(Vector3 point) => _orthographic ? Forward : (point - Position).normalized;

    /// <summary>The screen units that one world unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => _pixelHeight / (2 * HalfHeightAt(DepthOf(point)));

    public Vector3 ToViewport(Vector3 point)
    {
        var offset = point - Position;
        float depth = DepthOf(point);
        float height = 2 * HalfHeightAt(depth);
        return height == 0
            ? Vector3.zero
            : new Vector3(0.5f + Vector3.Dot(offset, Right) / (height * _aspect), 0.5f + Vector3.Dot(offset, Up) / height, depth);
    }

    public Vector3 ToWorld(Vector3 viewport)
    {
        float height = 2 * HalfHeightAt(viewport.z);
        return Position + Forward * viewport.z + Right * ((viewport.x - 0.5f) * height * _aspect) + Up * ((viewport.y - 0.5f) * height);
    }

    private float HalfHeightAt(float depth) => _orthographic ? _halfHeight : _halfHeight * depth;
}
