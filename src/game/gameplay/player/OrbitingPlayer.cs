using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>What the players of both modes have in common: the launchers, and a camera that orbits on its parent.</summary>
public abstract class OrbitingPlayer : Behaviour
{
    protected const int NoFinger = -1;

    /// <summary>Degrees of orbit for each pixel dragged sideways.</summary>
    public float xRotSpd;

    /// <summary>Degrees of orbit for each pixel dragged up or down.</summary>
    public float yRotSpd;

    // The launchers, one for each weapon that has one, in the order of WeaponType; the core destroyer has none.
    public WeaponControlBase mNorWeaponControlFallStone = null!;
    public WeaponControlBase mNorWeaponControlMissile = null!;
    public WeaponControlBase mNorWeaponControlMoon = null!;
    public WeaponControlBase mNorWeaponControlLaser = null!;
    public WeaponControlBase mNorWeaponControlFallStones = null!;
    public WeaponControlBase mNorWeaponControlBlackHole = null!;
    public WeaponControlBase mNorWeaponControlLotsOfMissile = null!;
    public WeaponControlBase mNorWeaponControlSpaceShipMissile = null!;
    public WeaponControlBase mNorWeaponControlIceLaser = null!;
    public WeaponControlBase mNorWeaponControlFireLaser = null!;

    protected int fingerIndex = NoFinger;

    /// <summary>Set while the press that made an attack lasts: with a laser, that drag sweeps the beam and must not orbit.</summary>
    protected bool laserMask;

    private Transform mCamOrigin = null!;
    private Quaternion mTurnFrom;
    private float mTurnSeconds;
    private float mTurnElapsed;
    private Vector3 lastFrameTouchPos;
    private Vector3 curFrameTouchPos;

    /// <summary>The pivot's rotation when a scene opens.</summary>
    public static Quaternion OpeningView => Quaternion.Euler(25f, 125f, 0f);

    /// <summary>Makes the launchers afresh, each with the weapon's live record.</summary>
    protected void CreateLaunchers()
    {
        mNorWeaponControlFallStone = new WeaponControlFallStone(WeaponType.FallingStone);
        mNorWeaponControlMissile = new WeaponControlMissile(WeaponType.Missile);
        mNorWeaponControlMoon = new WeaponControlMoon(WeaponType.Moon);
        mNorWeaponControlLaser = new WeaponControlLaser(WeaponType.Laser);
        mNorWeaponControlFallStones = new WeaponControlLotsOfFallStones(WeaponType.LotsOfFallingStones);
        mNorWeaponControlBlackHole = new WeaponControlBlackHole(WeaponType.BlackHole);
        mNorWeaponControlLotsOfMissile = new WeaponControlLotsOfMissiles(WeaponType.LotsOfMissiles);
        mNorWeaponControlSpaceShipMissile = new WeaponControlSpaceShipMissile(WeaponType.SpaceShipMissile);
        mNorWeaponControlIceLaser = new WeaponControlIceLaser(WeaponType.IceLaser);
        mNorWeaponControlFireLaser = new WeaponControlFireLaser(WeaponType.FireLaser);
    }

    /// <summary>The weapon's launcher; the core destroyer has none, and a value outside the weapons is a caller's fault.</summary>
    protected WeaponControlBase? LauncherOf(WeaponType type) => type switch
    {
        WeaponType.FallingStone => mNorWeaponControlFallStone,
        WeaponType.Missile => mNorWeaponControlMissile,
        WeaponType.Moon => mNorWeaponControlMoon,
        WeaponType.Laser => mNorWeaponControlLaser,
        WeaponType.LotsOfFallingStones => mNorWeaponControlFallStones,
        WeaponType.BlackHole => mNorWeaponControlBlackHole,
        WeaponType.LotsOfMissiles => mNorWeaponControlLotsOfMissile,
        WeaponType.SpaceShipMissile => mNorWeaponControlSpaceShipMissile,
        WeaponType.IceLaser => mNorWeaponControlIceLaser,
        WeaponType.FireLaser => mNorWeaponControlFireLaser,
        WeaponType.EarthCoreDestroyer => null,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such weapon."),
    };

    /// <summary>The beam launchers, whose laser objects stay under the camera for a whole battle.</summary>
    protected WeaponControlBase[] LaserLaunchers => [mNorWeaponControlLaser, mNorWeaponControlIceLaser, mNorWeaponControlFireLaser];

    private bool IsTurning => mTurnSeconds > 0f;

    protected void SetView(Quaternion rotation)
    {
        mCamOrigin = Camera.main!.transform.parent!;
        mCamOrigin.rotation = rotation;
        mTurnSeconds = 0f;
    }

    /// <summary>
    /// Swings the pivot back to the opening view. The sun stands still, so that crater shadows can be worked out once for all;
    /// a planet made whole or newly arrived is therefore shown from where its day side and terminator face the camera.
    /// </summary>
    protected void TurnToOpeningView(float seconds)
    {
        mTurnSeconds = 0f;
        if (mCamOrigin.rotation != OpeningView)
        {
            (mTurnFrom, mTurnSeconds, mTurnElapsed) = (mCamOrigin.rotation, seconds, 0f);
        }
    }

    /// <summary>One frame of the swing back, eased at both ends.</summary>
    protected void KeepTurning()
    {
        if (!IsTurning)
        {
            return;
        }

        mTurnElapsed = MathF.Min(mTurnElapsed + Time.deltaTime, mTurnSeconds);
        var progress = mTurnElapsed / mTurnSeconds;
        mCamOrigin.rotation = progress < 1f ? Quaternion.Slerp(mTurnFrom, OpeningView, progress * progress * (3f - 2f * progress)) : OpeningView;
        if (progress >= 1f)
        {
            mTurnSeconds = 0f;
        }
    }

    /// <summary>Turns the pivot about its own axes, so the camera can pass over the poles. A drag takes over from a swing back.</summary>
    protected void Orbit(Vector2 movement)
    {
        mTurnSeconds = 0f;
        mCamOrigin.rotation *= Quaternion.AngleAxis(movement.x * xRotSpd, Vector3.up);
        mCamOrigin.rotation *= Quaternion.AngleAxis(-movement.y * yRotSpd, Vector3.right);
    }

    protected void OrbitWithMouse()
    {
        if (lastFrameTouchPos != Vector3.zero)
        {
            curFrameTouchPos = Input.mousePosition;
            Orbit((Vector2)(curFrameTouchPos - lastFrameTouchPos));
        }

        lastFrameTouchPos = Input.mousePosition;
    }

    protected void EndTouch(Touch touch)
    {
        if (touch.fingerId != fingerIndex)
        {
            return;
        }

        fingerIndex = NoFinger;
        laserMask = false;
    }

    protected void EndPress()
    {
        laserMask = false;
        lastFrameTouchPos = Vector3.zero;
        curFrameTouchPos = Vector3.zero;
    }
}
