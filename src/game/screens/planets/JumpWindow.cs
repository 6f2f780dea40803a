using System.Collections;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Screens;

/// <summary>A banner that sweeps across the screen from right to left; it counts as open once it has gone.</summary>
public class JumpWindow : UIWindowBase
{
    private const float SweepSeconds = 1f;

    private static readonly Vector3 s_offRight = new(1400f, 0f, 0f);

    protected override EscapeAnswer Escape => EscapeAnswer.Nothing;

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        Sweep(s_offRight, Vector3.zero, done: null);
        yield return new WaitForSeconds(SweepSeconds);
        Sweep(Vector3.zero, -s_offRight, Completion(animComplete, callBack, objs));
    }

    private void Sweep(Vector3 from, Vector3 to, AnimCallBack? done) =>
        AnimSystem.UguiMove(GetGameObject("Middle"), from, to, SweepSeconds, interp: InterpType.OutQuart, callBack: done);
}
