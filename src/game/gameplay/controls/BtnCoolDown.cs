using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Gameplay;

/// <summary>Switches its button off for a while after each click.</summary>
public class BtnCoolDown : Behaviour
{
    public float TimeCoolDown = 3f;

    public void BtnClick()
    {
        var button = RequireComponent<Button>();
        button.enabled = false;
        Timer.DelayCallBack(TimeCoolDown, _ => button.enabled = true);
    }

    protected override void Start() => RequireComponent<Button>().onClick.AddListener(BtnClick);
}
