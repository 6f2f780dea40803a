using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The player of the planet mode, on the main camera: it attacks, orbits, and moves in and out with the flow of play.</summary>
public partial class PlayerController : OrbitingPlayer
{
    public static readonly Vector3 HomeView = new(0f, 25f, -40f);
    public static readonly Vector3 PlayView = new(0f, 0f, -70f);
    private static readonly Vector3 s_arrivalView = new(0f, 0f, -100f);
    private static readonly Vector3 s_explosionView = new(0f, 0f, -200f);
    private static readonly Vector3 s_jumpView = new(0f, 0f, -500f);

    /// <summary>The swing back to the opening view takes as long as the pull-back of a jump, which hides it among the stars.</summary>
    private const float TurnSeconds = 1f;

    /// <summary>While set, every hit on the planet counts five times.</summary>
    public static bool IsPowerUp { get; set; }

    private (EnumLogicMsg Key, EventHandle Handler)[] Handlers =>
    [
        (EnumLogicMsg.SelectWeapon, SelectWeaponCallBack),
        (EnumLogicMsg.GoPlayStatus, GoPlayStatusCallBack),
        (EnumLogicMsg.GoHomeStatus, GoHomeStatusCallBack),
        (EnumLogicMsg.StartJump, StartJumpCallBack),
        (EnumLogicMsg.PlanetExplosion, PlanetExplosionCallBack),
        (EnumLogicMsg.ArriveTargetPlanet, ArriveTargetPlanetCallBack),
        (EnumLogicMsg.AimMoved, OnAimMovedCallback),
        (EnumLogicMsg.FireBagan, OnFireBaganCallback),
        (EnumLogicMsg.FireEnd, OnFireEndCallback),
        (EnumLogicMsg.ResetPlanet, ResetPlanetCallBack),
    ];

    protected override void OnEnable()
    {
        foreach (var (key, handler) in Handlers)
        {
            GlobalEvent.AddEvent(key, handler);
        }

        SetView(OpeningView);
    }

    protected override void Start()
    {
        CreateLaunchers();

        // Selected but not loaded: the beam appears once the play window has chosen a weapon.
        AppConfigManager.CurSelectWeaponControl = LauncherOf(WeaponType.Laser);
        SetView(OpeningView);
        AllowShake(false);
    }

    protected override void OnDisable()
    {
        foreach (var (key, handler) in Handlers)
        {
            GlobalEvent.RemoveEvent(key, handler);
        }

        AppConfigManager.CurSelectWeaponControl = null;
    }

    // The scene can be left while the camera is on its way, and a tween reports the loss of its object as an error.
    protected override void OnDestroy() => AnimSystem.StopAnim(gameObject);

    private void SelectWeaponCallBack(params object[] args)
    {
        if (LauncherOf((WeaponType)args[0]) is not { } launcher)
        {
            return;
        }

        AppConfigManager.CurSelectWeaponControl = launcher;
        launcher.Loading(Camera.main!.transform);
    }

    private void GoPlayStatusCallBack(params object[] args) => MoveCamera(PlayView, 1f, InterpType.OutQuart);

    private void GoHomeStatusCallBack(params object[] args)
    {
        AllowShake(false);
        MoveCamera(HomeView, 1f, InterpType.OutQuart, shakeAfterwards: false);
    }

    private void StartJumpCallBack(params object[] args)
    {
        PullBack(s_jumpView);
        TurnToOpeningView(TurnSeconds);
    }

    private void ResetPlanetCallBack(params object[] args) => TurnToOpeningView(TurnSeconds);

    private void PlanetExplosionCallBack(params object[] args)
    {
        AllowShake(false);
        LogPullBack();
        SetView(Quaternion.identity);
        MoveCamera(s_explosionView, 1f, InterpType.Linear);
    }

    private void ArriveTargetPlanetCallBack(params object[] args)
    {
        AllowShake(false);
        MoveCamera(s_arrivalView, 1.5f, InterpType.Linear);
    }

    private void PullBack(Vector3 view)
    {
        AllowShake(false);
        LogPullBack();
        MoveCamera(view, 1f, InterpType.Linear);
    }

    private void LogPullBack() => Debug.Log($"jump:{GetComponent<CameraShaker>() is null}   {!gameObject.Exists()}");

    private void MoveCamera(Vector3 view, float seconds, InterpType curve, bool shakeAfterwards = true) =>
        AnimSystem.Move(gameObject, null, view, 0f, seconds, isLocal: true, interp: curve,
            callBack: shakeAfterwards ? _ => AllowShake(true) : null);

    private void AllowShake(bool allowed) => RequireComponent<CameraShaker>().enabled = allowed;
}
