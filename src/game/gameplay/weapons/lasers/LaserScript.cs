using System.Collections;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Draws a laser's beam from its fire point to whatever lies under a screen point, and reports every hit.</summary>
public partial class LaserScript : Behaviour
{
    /// <summary>How far a beam's ray looks for something to hit.</summary>
    public const float Reach = 500f;

    public List<LineRenderer> lineRenderers = [];
    public GameObject? firePoint;

    /// <summary>The object whose camera casts the rays; without a camera, the place where the beam ends.</summary>
    public GameObject? endPoint;
    public float maximumLenght;
    public float growWidth;
    public float growSpeed;
    public float shrinkSpeed;
    public float disableDelay;
    public GameObject endVFX = null!;
    public GameObject psVFX = null!;
    public GameObject? trailVFX;
    public bool trail;
    public float trailInterval;

    /// <summary>Raised for every ray hit, with the beam's previous hit point, which is zero when there is none.</summary>
    public Action<Vector3, RaycastHit>? OnCollider;

    private readonly List<float> lrWidth = [];
    private bool _isPrepared;
    private bool isEnabled;
    private bool isStarting;
    private bool isOver;
    private Camera? cam;
    private Ray rayMouse;
    private Vector3 mLastHitPoint;
    private Routine? _switchOff;

    public void EnableLaser()
    {
        if (isEnabled && _switchOff is null)
        {
            return;
        }

        // A quick second press finds the last beam still fading; that must not take the new one with it.
        if (_switchOff is not null)
        {
            StopRoutine(_switchOff);
        }

        _switchOff = null;
        Prepare();
        ShowLines(true);
        endVFX.SetActive(true);
        psVFX.SetActive(true);
        EnablePS();
        isStarting = true;
        isOver = false;
        GrowLaserCaller();
        RotateToMouse(psVFX, endVFX.transform.position);
        isEnabled = true;
    }

    public void UpdateLaser() => UpdateLaser(Input.mousePosition.x, Input.mousePosition.y);

    public void UpdateTouchLaser(Touch touch) => UpdateLaser(touch.position.x, touch.position.y);

    public void UpdateLaser(float x, float y)
    {
        if (!isEnabled)
        {
            return;
        }

        if (firePoint.Exists())
        {
            PlaceEnd(0, psVFX, firePoint.transform.position);
        }
        else
        {
            Debug.Log("There is no fire point in the inspector.");
        }

        if (cam.Exists())
        {
            Cast(cam, new Vector3(x, y, 0f));
        }
        else
        {
            PlaceEnd(1, endVFX, endPoint!.transform.position);
        }

        RotateToMouse(psVFX, endVFX.transform.position);
    }

    public void DisableLaserCaller(float delay)
    {
        if (!isEnabled || _switchOff is not null)
        {
            return;
        }

        mLastHitPoint = Vector3.zero;

        // A parked or destroyed object can run no routine; its beam is out of sight anyway.
        if (this.IsInPlay())
        {
            _switchOff = StartRoutine(DisableLaser(delay));
        }
    }

    protected override void Start() => Prepare();

    private void Prepare()
    {
        if (_isPrepared)
        {
            return;
        }

        _isPrepared = true;
        for (var i = 0; i < lineRenderers.Count; i++)
        {
            lineRenderers[i] ??= transform.Find("Laser")!.RequireComponent<LineRenderer>();
            lrWidth.Add(lineRenderers[i].widthMultiplier);
            lineRenderers[i].widthMultiplier = 0f;
        }

        ShowLines(false);
        PrepareEffects();
        cam = endPoint?.GetComponent<Camera>();
    }

    private void Cast(Camera camera, Vector3 screenPoint)
    {
        rayMouse = camera.ScreenPointToRay(screenPoint);
        if (!Physics.Raycast(rayMouse, out var hit, Reach))
        {
            mLastHitPoint = Vector3.zero;
            PlaceEnd(1, endVFX, rayMouse.GetPoint(maximumLenght));
            RotateToMouse(endVFX, psVFX.transform.position);
            _trailPS?.Stop();
            return;
        }

        PlaceEnd(1, endVFX, hit.point);
        RotateToMouse(endVFX, camera.transform.position);

        OnCollider?.Invoke(mLastHitPoint, hit);
        mLastHitPoint = hit.point;
    }

    private void PlaceEnd(int end, GameObject effect, Vector3 position)
    {
        foreach (var line in lineRenderers)
        {
            line.SetPosition(end, position);
        }

        effect.transform.position = position;
    }

    private void ShowLines(bool shown)
    {
        foreach (var line in lineRenderers)
        {
            line.enabled = shown;
        }
    }

    private IEnumerator DisableLaser(float delay)
    {
        isStarting = false;
        isOver = true;
        ShrinkLaserCaller();
        DisablePS();
        yield return new WaitForSeconds(delay);

        isOver = false;
        ShowLines(false);
        isEnabled = false;
        _switchOff = null;
    }
}
