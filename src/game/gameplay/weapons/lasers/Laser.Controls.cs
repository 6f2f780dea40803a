/*
 * Turns three kinds of input into calls that start, move and stop the beam. Update picks one per
 * frame: the aim pad's stored point, the touches, or a card's timed burn; MouseControl is a
 * separate entry that Update does not call. They share mIsLaserRunning, without which TouchMoved
 * does nothing, so a beam must be started before it can be moved.
 */
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

// What drives the beam: a finger on the planet, the aim pad's fire button, or a card of the defence mode. A press that a window
// took is not a finger on the planet, whatever lies behind the window.
public partial class Laser
{
    private const int NoFinger = -1;
    private const int CardScatter = 12;

    /// <summary>
    /// The finger that holds the beam. The latest press on something solid takes it: if finger 1
    /// lands while finger 0 burns, finger 0's moves and lift are ignored from then on.
    /// </summary>
    private int fingerIndex = NoFinger;
    private Vector3 aimPos;
    private bool firing;
    private DefencePlanet? defencePlanet;
    private bool continuedAtk;
    private float stopTime;
    private Vector3 endPoint;

    private static bool MayFire => CurrentStatus.IsPlay || CurrentStatus.IsHome;

    public void TouchControl()
    {
        if (!MayFire)
        {
            StopLaser();
            return;
        }

        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began && !EventSystem.isPressOverUI)
            {
                TakeOver(touch);
            }
            else if (touch.fingerId == fingerIndex && touch.phase == TouchPhase.Moved)
            {
                // The beam may have ended while the finger stayed down, for example when MayFire
                // turned false. Moving that finger does not revive it.
                if (!mIsLaserRunning)
                {
                    return;
                }

                TouchMoved(touch.position);
                // TouchMoved ends the beam when nothing lies under the point. The finger is then
                // let go, and only a new press starts another beam.
                if (!mIsLaserRunning)
                {
                    fingerIndex = NoFinger;
                }
            }
            else if (touch.fingerId == fingerIndex && touch.phase == TouchPhase.Ended)
            {
                fingerIndex = NoFinger;
                StopLaser();
            }
        }
    }

    /// <summary>The form for a mouse that is not reported as a touch. Unlike a finger, a resting mouse keeps burning.</summary>
    public void MouseControl()
    {
        if (!MayFire)
        {
            StopLaser();
            return;
        }

        if (EventSystem.isPressOverUI)
        {
            return;
        }

        if (Input.GetMouseButtonDown(0))
        {
            TouchBagan(Input.mousePosition);
        }

        if (Input.GetMouseButton(0))
        {
            TouchMoved(Input.mousePosition);
        }

        if (Input.GetMouseButtonUp(0))
        {
            StopLaser();
        }
    }

    protected override void Update()
    {
        if (AppConfigManager.CurUIModeStatus == UIModeStatus.aim)
        {
            if (firing)
            {
                TouchMoved(aimPos);
            }
        }
        else if (!DefenceModeManager.IsDefenceMode)
        {
            TouchControl();
        }
        else if (continuedAtk)
        {
            ContinueCardFire();
        }
    }

    private void TakeOver(Touch touch)
    {
        if (!HitsSomething(touch.position))
        {
            return;
        }

        mIsLaserRunning = true;
        laserScript!.EnableLaser();
        fingerIndex = touch.fingerId;
        laserScript.UpdateTouchLaser(touch);
        // Stays last, because an unload during this call sets laserScript to null, and the steps
        // above need it.
        BeginFeedback();
    }

    private void OnFireBaganCallback(params object[] args)
    {
        // Arguments of another shape leave the previous aim point in force.
        if (args is [float x, float y, float z, ..])
        {
            aimPos = new Vector3(x, y, z);
        }

        firing = true;
        TouchBagan(aimPos);
    }

    private void OnFireEndCallback(params object[] args)
    {
        firing = false;
        StopLaser();
    }

    private void OnUseWeaponCard(params object[] args)
    {
        if ((WeaponType)args[0] != mWeaponType)
        {
            return;
        }

        Debug.Log("开始发射" + mWeaponType);
        var seconds = DefenceModeManager.GetWeaponCardData(mWeaponType)!.continuedTime;
        // A further card restarts the time instead of adding to it: with a continuedTime of 5,
        // cards played at 10 and 12 end the beam at 17, not 20.
        stopTime = Time.time + seconds;
        if (continuedAtk || seconds <= 0f)
        {
            return;
        }

        defencePlanet ??= FindObjectOfType<DefencePlanet>()!;
        continuedAtk = true;
        // Drawn once per burn. The point stays fixed in the world and is projected to the screen
        // anew in each frame.
        endPoint = CardAim.Near(defencePlanet.transform.position, CardScatter);
        mMainCamera = Camera.main!;
        TouchBagan(mMainCamera.WorldToScreenPoint(endPoint));
    }

    private void ContinueCardFire()
    {
        // Without a planet the beam is no longer moved, but the clock below still runs and ends
        // it.
        if (defencePlanet.Exists())
        {
            TouchMoved(mMainCamera.WorldToScreenPoint(endPoint));
        }

        if (Time.time <= stopTime)
        {
            return;
        }

        continuedAtk = false;
        StopLaser();
    }
}
