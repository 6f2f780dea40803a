using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

// Presses attack and drags orbit, whether they come from a finger, the mouse or the aim pads. A press that a window took, on
// one of its controls or on a panel that catches the pointer, never fires through it at the planet; it still puts the tips
// away, and its drag still turns the view, whatever window is open. The aim pads are such controls, and they pass on their
// fire presses as events of their own.
public partial class PlayerController
{
    private bool IsSweepingLaser => laserMask && AppConfigManager.CurSelectWeaponControl is { IsLaser: true };

    public void TouchControl()
    {
        if (!CurrentStatus.IsPlay)
        {
            return;
        }

        for (var i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    if (Press(touch.position, isFirePress: !EventSystem.isPressOverUI))
                    {
                        fingerIndex = touch.fingerId;
                    }
                    break;
                case TouchPhase.Moved when IsSweepingLaser:
                    return;
                case TouchPhase.Moved:
                    Orbit(touch.deltaPosition);
                    break;
                case TouchPhase.Ended:
                    EndTouch(touch);
                    break;
            }
        }
    }

    /// <summary>The form for a mouse that is not reported as a touch.</summary>
    public void MouseControl()
    {
        if (!CurrentStatus.IsPlay || (Input.GetMouseButtonDown(0) && Press(Input.mousePosition, isFirePress: !EventSystem.isPressOverUI)))
        {
            return;
        }

        if (Input.GetMouseButton(0) && !IsSweepingLaser)
        {
            OrbitWithMouse();
        }

        if (Input.GetMouseButtonUp(0))
        {
            EndPress();
        }
    }

    public void AimFireBagan(Vector3 screenPoint) => Press(screenPoint, isFirePress: true);

    public void AimFireEnd() => EndPress();

    public void AimMoved(Vector2 deltaMove)
    {
        if (deltaMove.x != 0f || deltaMove.y != 0f)
        {
            Orbit(deltaMove);
        }
    }

    /// <summary>One attack of the selected weapon at a world point; the other two arguments have no effect.</summary>
    public void DoAttack(Vector3 targetPos, float time = 0f, bool aim = false)
    {
        if (AppConfigManager.IsFirstAttack)
        {
            HideOrbitTip();
        }
        else
        {
            GlobalEvent.DispatchEvent(EnumUIMsg.ShowArrowTips, true);
            AppConfigManager.IsFirstAttack = true;
        }

        AppConfigManager.CurSelectWeaponControl?.Attack(Camera.main!.transform, targetPos, PlanetController.CurPlanet!.transform);
    }

    protected override void Update()
    {
        if (AppConfigManager.CurUIModeStatus != UIModeStatus.aim)
        {
            TouchControl();
        }
    }

    protected override void LateUpdate() => KeepTurning();

    private static void HideOrbitTip()
    {
        AppConfigManager.IsShowRotTip = false;
        GlobalEvent.DispatchEvent(EnumUIMsg.ShowArrowTips, false);
    }

    private static void HideTips()
    {
        if (AppConfigManager.IsFirstAttack)
        {
            HideOrbitTip();
        }

        if (!AppConfigManager.IsShowHandTip)
        {
            return;
        }

        GlobalEvent.DispatchEvent(EnumUIMsg.ShowHandTips, false);
        AppConfigManager.IsShowHandTip = false;
    }

    /// <summary>The start of a press: a fire press attacks if the planet lies under the point. Says whether anything does.</summary>
    private bool Press(Vector3 screenPoint, bool isFirePress)
    {
        HideTips();
        if (!Physics.Raycast(Camera.main!.ScreenPointToRay(screenPoint), out var hit))
        {
            return false;
        }

        if (isFirePress && hit.collider.gameObject.tag == Tags.Planet)
        {
            DoAttack(hit.point);
            laserMask = true;
        }

        return true;
    }

    private void OnFireBaganCallback(params object[] args)
    {
        if (!IsSweepingLaser && args is [float x, float y, float z, ..])
        {
            AimFireBagan(new Vector3(x, y, z));
        }
    }

    private void OnFireEndCallback(params object[] args)
    {
        if (!IsSweepingLaser)
        {
            AimFireEnd();
        }
    }

    private void OnAimMovedCallback(params object[] args)
    {
        if (args is [float x, float y, ..])
        {
            AimMoved(new Vector2(x, y));
        }
    }
}
