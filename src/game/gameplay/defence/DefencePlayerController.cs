using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The player of the defence mode: it fires each bought card, orbits on a drag, and takes the enemy's hits.</summary>
public class DefencePlayerController : OrbitingPlayer
{
    /// <summary>The band along the bottom of the screen in which a drag does not orbit.</summary>
    public const float CardBandHeight = 300f;

    private const int HitPointCeiling = 1000;
    private const int AimScatter = 10;
    private const float BlackHoleDistance = 15f;
    private const float FarSide = -0.1f;

    public Transform planet = null!;
    public Vector3 sightOffset;

    /// <summary>The battle is never aimed by hand.</summary>
    public bool aimMode;

    private Camera mMainCamera = null!;

    public void GetDamaged(int damage)
    {
        if (UserData.DefencePlayerHP < 1)
        {
            return;
        }

        UserData.DefencePlayerHP = Math.Clamp(UserData.DefencePlayerHP - damage, 0, HitPointCeiling);
        if (UserData.DefencePlayerHP <= 0)
        {
            GameOver();
        }
    }

    public void GameOver() => BattleResult.DeclareDefeat();

    /// <summary>A random point on the half of the planet that faces the camera.</summary>
    public Vector3 GetBlackHolePos()
    {
        Vector3 point;
        do
        {
            point = Rand.onUnitSphere * BlackHoleDistance;
        }
        while (Vector3.Dot(point, mMainCamera.transform.position) <= FarSide);

        return point;
    }

    /// <summary>A drag orbits, unless the first finger is in the cards' band. A window open over the battle holds nothing back.</summary>
    public void TouchControl()
    {
        if (!CurrentStatus.IsDefence || Input.touchCount == 0 || Input.GetTouch(0).position.y < CardBandHeight)
        {
            return;
        }

        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Moved)
            {
                Orbit(touch.deltaPosition);
            }
            else if (touch.phase == TouchPhase.Ended)
            {
                EndTouch(touch);
            }
        }
    }

    /// <summary>The form for a mouse that is not reported as a touch.</summary>
    public void MouseControl()
    {
        if (Input.mousePosition.y < CardBandHeight)
        {
            return;
        }

        if (Input.GetMouseButton(0))
        {
            OrbitWithMouse();
        }

        if (Input.GetMouseButtonUp(0))
        {
            EndPress();
        }
    }

    protected override void Start()
    {
        // The planet mode may have been left in its aim mode, in which a beam neither follows the cards nor deals damage.
        AppConfigManager.CurUIModeStatus = UIModeStatus.normal;
        BeginBattle();
        CreateLaunchers();
        mMainCamera = Camera.main!;
        SetView(OpeningView);
        mMainCamera.RequireComponent<CameraShaker>().enabled = false;
        foreach (var laser in LaserLaunchers)
        {
            laser.Loading(mMainCamera.transform);
        }

        GlobalEvent.AddEvent(EnumLogicMsg.UseWeaponCard, UseWeaponCardCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
    }

    protected override void Update() => TouchControl();

    protected override void OnDestroy()
    {
        Timer.DestroyAllTimer();
        GlobalEvent.RemoveEvent(EnumLogicMsg.UseWeaponCard, UseWeaponCardCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.DefenceReStart, DefenceReStartCallBack);
        foreach (var laser in LaserLaunchers)
        {
            laser.Unload();
        }
    }

    private static void BeginBattle()
    {
        BattleResult.Clear();
        UserData.DefencePlayerHP = UserData.MAXDefencePlayerHP;
    }

    private static void DefenceReStartCallBack(params object[] args) => BeginBattle();

    private void UseWeaponCardCallBack(params object[] args)
    {
        var type = (WeaponType)args[0];
        var view = mMainCamera.transform;
        var launcher = LauncherOf(type);

        // A laser object hears of its card by itself, and selecting its launcher would see it unloaded by the next card.
        if (launcher is { IsLaser: true })
        {
            launcher.Attack(view, planet.position, planet);
            return;
        }

        if (launcher is not null)
        {
            AppConfigManager.CurSelectWeaponControl = launcher;
            launcher.Loading(view);
        }

        var aim = type == WeaponType.BlackHole ? GetBlackHolePos() : CardAim.Near(planet.position, AimScatter);
        AppConfigManager.CurSelectWeaponControl?.Attack(view, aim, planet);
    }
}
