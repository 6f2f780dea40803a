namespace Craterfall.UI;

/// <summary>What a tween changes.</summary>
public enum AnimType
{
    LocalPosition,
    Position,
    LocalScale,

    /// <summary>Local Euler angles.</summary>
    LocalRotate,

    /// <summary>World Euler angles.</summary>
    Rotate,
    LocalRotation,
    Rotation,

    /// <summary>The colour of sprite renderers.</summary>
    Color,

    /// <summary>The alpha of sprite renderers and 3D texts.</summary>
    Alpha,
    UGUI_Color,
    UGUI_Alpha,
    UGUI_AnchoredPosition,
    UGUI_SizeDetal,
    Custom_Vector4,
    Custom_Vector3,
    Custom_Vector2,
    Custom_Float,

    /// <summary>The object's active flag, flipped at a fixed spacing.</summary>
    Blink,
}
