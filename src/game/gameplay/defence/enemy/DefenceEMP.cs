using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>The EMP wave. It does no damage, but slows the player's energy once it has grown to full size.</summary>
public class DefenceEMP : DefenceWeaponBase
{
    public const float FullScale = 200f;

    private const float GrowSeconds = 2f;

    public override void Fire()
    {
        check = true;
        AnimSystem.Scale(gameObject, null, Vector3.one * FullScale, GrowSeconds / UserData.MoveRatio, callBack: OnFullSize);
        PlayFireAudio();
    }

    private void OnFullSize(params object[] args)
    {
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        if (check)
        {
            Recycle();
        }
    }
}
