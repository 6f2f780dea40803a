using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Rocks a camera by the sum of its running shakes. While enabled it owns the object's local rotation, shakes or not.</summary>
public sealed class CameraShaker : Behaviour
{
    public Vector3 DefaultPosInfluence = Vector3.one * 0.15f;
    public Vector3 DefaultRotInfluence = Vector3.one;

    // Settings for whoever starts a shake on this camera; the shaker itself does not read them.
    public float magnitude;
    public float roughness;
    public float fadeInTime;
    public float fadeOutTime;

    /// <summary>This frame's position offset. It is not applied, because tweens own the camera's position.</summary>
    public Vector3 posAddShake;
    public Vector3 rotAddShake;

    public string cameraTag = "";
    public bool isUICamera;
    public float UI_Z;

    private readonly List<CameraShakeInstance> cameraShakeInstances = [];
    private bool _isRegistered;

    public List<CameraShakeInstance> ShakeInstances => [.. cameraShakeInstances];

    public CameraShakeInstance Shake(CameraShakeInstance shake)
    {
        cameraShakeInstances.Add(shake);
        return shake;
    }

    public CameraShakeInstance ShakeOnce(float magnitude, float roughness, float fadeInTime, float fadeOutTime) =>
        ShakeOnce(magnitude, roughness, fadeInTime, fadeOutTime, DefaultPosInfluence, DefaultRotInfluence);

    public CameraShakeInstance ShakeOnce(
        float magnitude, float roughness, float fadeInTime, float fadeOutTime, Vector3 posInfluence, Vector3 rotInfluence) =>
        Shake(new(magnitude, roughness, fadeInTime, fadeOutTime) { PositionInfluence = posInfluence, RotationInfluence = rotInfluence });

    /// <summary>Starts a shake that lasts until <see cref="RemoveAllShaker"/>.</summary>
    public CameraShakeInstance StartShake(float magnitude, float roughness, float fadeInTime) =>
        StartShake(magnitude, roughness, fadeInTime, DefaultPosInfluence, DefaultRotInfluence);

    public CameraShakeInstance StartShake(float magnitude, float roughness, float fadeInTime, Vector3 posInfluence, Vector3 rotInfluence) =>
        Shake(new(magnitude, roughness, fadeInTime) { PositionInfluence = posInfluence, RotationInfluence = rotInfluence });

    public void RemoveAllShaker() => cameraShakeInstances.Clear();

    protected override void Awake()
    {
        if (string.IsNullOrEmpty(cameraTag))
        {
            cameraTag = name;
        }

        _isRegistered = CameraShakerManager.AddCameraShaker(cameraTag, this);
    }

    protected override void OnEnable() => UI_Z = transform.localPosition.z;

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.E))
        {
            Shake(CameraShakePresets.Bump);
        }

        cameraShakeInstances.RemoveAll(static shake => shake is { CurrentState: CameraShakeState.Inactive, DeleteOnInactive: true });
        posAddShake = Vector3.zero;
        rotAddShake = Vector3.zero;
        foreach (CameraShakeInstance shake in cameraShakeInstances)
        {
            // Two queries, so a shake runs at twice its nominal pace. The weapons' numbers are tuned to that.
            posAddShake += Vector3.Scale(shake.UpdateShake(), shake.PositionInfluence);
            rotAddShake += Vector3.Scale(shake.UpdateShake(), shake.RotationInfluence);
        }

        if (isUICamera)
        {
            posAddShake.z = UI_Z;
        }

        transform.localEulerAngles = rotAddShake;
    }

    protected override void OnDestroy()
    {
        // A shaker that was refused its tag must not take the rightful holder's entry with it.
        if (_isRegistered)
        {
            CameraShakerManager.RemoveCameraShaker(cameraTag);
        }
    }
}
