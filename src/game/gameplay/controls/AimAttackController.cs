using Craterfall.Frame;
using Craterfall.Sdk;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>The aim mode's fire button: it fires at whatever lies under the aim mark.</summary>
public class AimAttackController : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    private const float PunchScale = 1.1f;
    private const float PunchSeconds = 0.1f;

    public RectTransform aimCenter = null!;

    private Camera uiCamera = null!;
    private bool laserFire;
    private Vector3 aimCenterPos;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (AppConfigManager.CurSelectWeaponControl is { IsLaser: true })
        {
            laserFire = true;
            GlobalEvent.DispatchEvent(EnumLogicMsg.FireBagan, aimCenterPos.x, aimCenterPos.y, aimCenterPos.z);
            return;
        }

        GlobalEvent.DispatchEvent(EnumLogicMsg.FireBagan, aimCenterPos.x, aimCenterPos.y, aimCenterPos.z);
        AudioPlayManager.PlaySFX2D("Button");
        Tweens.Kill(transform);
        transform.localScale = Vector3.one;
        Tweens.Scale(transform, Vector3.one * PunchScale, PunchSeconds).OnComplete(() => Tweens.Scale(transform, Vector3.one, PunchSeconds));
    }

    public void OnPointerUp(PointerEventData eventData) => EndFire();

    protected override void Start()
    {
        uiCamera = GameObject.FindWithTag(Tags.UICamera)!.RequireComponent<Camera>();
        var mark = uiCamera.WorldToScreenPoint(aimCenter.position);
        aimCenterPos = new Vector3(mark.x, mark.y, 0f);
    }

    // No pointer-up comes when the round ends under a held button.
    protected override void Update()
    {
        if (laserFire && !CurrentStatus.IsPlay)
        {
            EndFire();
        }
    }

    private void EndFire()
    {
        laserFire = false;
        // The end of a shot carries no argument array at all; its listeners read none.
        GlobalEvent.DispatchEvent(EnumLogicMsg.FireEnd, null);
    }
}
