namespace Craterfall.Sdk;

/// <summary>Where a shake is in its life.</summary>
public enum CameraShakeState
{
    FadingIn,
    FadingOut,
    Sustained,
    Inactive,
}
