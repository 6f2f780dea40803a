using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using varnolite;

namespace Craterfall.Gameplay;

/// <summary>The three beam weapons. In every frame in which the beam moves it dents, hurts and paints the planet.</summary>
public partial class Laser : WeaponBase
{
    private const string HumName = "Laser";
    private const int HumChannel = 1;
    private const float DentSpacing = 0.4f;
    private const int MostDentsPerFrame = 5;
    private const float ShakeMagnitude = 0.4f;
    private const float ShakeRoughness = 2f;
    private const float ShakeFadeInSeconds = 1f;

    private LaserScript? laserScript;
    private LaserBrush? _brush;
    private Camera mMainCamera = null!;
    private bool mIsLaserRunning;

    public override void Loading(WeaponType weaponType, Vector3 targetPos, WeaponData weaponData)
    {
        base.Loading(weaponType, targetPos, weaponData);
        mMainCamera = Camera.main!;
        laserScript = RequireComponent<LaserScript>();
        laserScript.endPoint = mMainCamera.gameObject;
        laserScript.OnCollider += OnLaserColliderCallBack;
        _brush = new LaserBrush(weaponType);
        GlobalEvent.AddEvent(EnumLogicMsg.FireBagan, OnFireBaganCallback);
        GlobalEvent.AddEvent(EnumLogicMsg.FireEnd, OnFireEndCallback);
        GlobalEvent.AddEvent(EnumLogicMsg.UseWeaponCard, OnUseWeaponCard);
    }

    public override void Unload()
    {
        // The launcher unloads the laser and then destroys it, and the destruction unloads it once more.
        if (laserScript is null)
        {
            return;
        }

        // The hum and the shake belong to others and would go on without this object.
        StopLaser();
        GlobalEvent.RemoveEvent(EnumLogicMsg.FireBagan, OnFireBaganCallback);
        GlobalEvent.RemoveEvent(EnumLogicMsg.FireEnd, OnFireEndCallback);
        GlobalEvent.RemoveEvent(EnumLogicMsg.UseWeaponCard, OnUseWeaponCard);
        laserScript.OnCollider = null;
        laserScript = null;
        _brush = null;
        defencePlanet = null;
        mTargetPos = Vector3.zero;
        mWeaponData = null!;
    }

    /// <summary>Starts a beam if there is something under the screen point.</summary>
    public void TouchBagan(Vector3 screenPoint)
    {
        if (!HitsSomething(screenPoint))
        {
            return;
        }

        mIsLaserRunning = true;
        laserScript!.EnableLaser();
        BeginFeedback();
    }

    /// <summary>Moves the running beam to the screen point, or ends it if nothing is there.</summary>
    public void TouchMoved(Vector3 screenPoint)
    {
        if (!mIsLaserRunning)
        {
            return;
        }

        if (!HitsSomething(screenPoint))
        {
            StopLaser();
            return;
        }

        laserScript!.UpdateLaser(screenPoint.x, screenPoint.y);

        Painter(screenPoint);
        AudioPlayManager.PlayMusic2D(HumName, HumChannel);
    }

    public void TouchEnd() => StopLaser();

    public void StopLaser()
    {
        if (!mIsLaserRunning)
        {
            return;
        }

        mIsLaserRunning = false;
        laserScript!.DisableLaserCaller(laserScript.disableDelay);

        mMainCamera.GetComponent<CameraShaker>()?.RemoveAllShaker();

        VibrateManager.StopVibrate();
        AudioPlayManager.StopMusic2D(HumChannel);
    }

    protected override void OnDestroy() => Unload();

    private bool HitsSomething(Vector3 screenPoint) => Physics.Raycast(mMainCamera.ScreenPointToRay(screenPoint), out _, LaserScript.Reach);

    private void Painter(Vector3 screenPoint)
    {
        if (Physics.Raycast(mMainCamera.ScreenPointToRay(screenPoint), out var hit, float.PositiveInfinity, Layers.MaskOf(Tags.Planet)))
        {
            _brush!.Paint(PaintLayer.Of(hit.collider.gameObject)!, hit.textureCoord);
        }
    }

    private void OnLaserColliderCallBack(Vector3 lastHitPoint, RaycastHit hit)
    {
        // A beam's first hit has no stretch behind it to sweep.
        if (lastHitPoint == Vector3.zero)
        {
            return;
        }

        if (hit.collider.GetComponent<BaseMeshDeformer>() is { } deformer)
        {
            DentAlong(deformer, lastHitPoint, hit);
            hit.collider.RequireComponent<IGetDamaged>().GetDamaged(mWeaponData.ATK);
        }
        else
        {
            hit.collider.GetComponent<PlanetShield>()?.GetDamaged(ShieldDamage() * Time.deltaTime);
        }
    }

    private void DentAlong(BaseMeshDeformer deformer, Vector3 from, RaycastHit hit)
    {
        var dents = Math.Clamp((int)(Vector3.Distance(from, hit.point) / DentSpacing), 1, MostDentsPerFrame);
        for (var i = 1; i <= dents; i++)
        {
            var point = Vector3.Slerp(from, hit.point, (float)i / dents);
            deformer.AddDeformingForce(point, mWeaponData.DepthOfBoom, -hit.normal, mWeaponData.RangeOfBoom);
        }
    }

    /// <summary>What a beam's start makes the player feel, and what it counts; the count may unload this laser.</summary>
    private void BeginFeedback()
    {
        mMainCamera.RequireComponent<CameraShaker>().StartShake(ShakeMagnitude, ShakeRoughness, ShakeFadeInSeconds);
        VibrateManager.VibrateOneShot();
        LogUsed();
    }

    private void LogUsed()
    {
        FirebaseTools.LogEvent(mWeaponType switch
        {
            WeaponType.FireLaser => LogEventType.click_superrays,
            WeaponType.IceLaser => LogEventType.click_icerays,
            _ => LogEventType.click_rays,
        });
        UserData.RecordUseWeapon(mWeaponType);
    }
}
