using System.Runtime.CompilerServices;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Screens;

/// <summary>The few movements that the screens' entrances and exits are made of. A start of null means "from where it is".</summary>
internal static class WindowMotion
{
    public const float SlideSeconds = 0.5f;
    public const float PopSeconds = 0.2f;

    /// <summary>How far a bar at the edge of the screen moves to be out of sight.</summary>
    public const float BarTravel = 200f;

    private const float DeclineDelay = 2f;

    private static readonly ConditionalWeakTable<UIBase, StrongBox<int>> s_openings = [];

    /// <summary>Moves a child straight up or down.</summary>
    public static AnimData Slide(
        this UIBase window, string child, float? from, float to, InterpType curve = InterpType.OutQuad,
        float seconds = SlideSeconds, AnimCallBack? done = null) =>
        AnimSystem.UguiMove(window.GetGameObject(child), Vector3.up * from, Vector3.up * to, seconds, interp: curve, callBack: done);

    public static AnimData Zoom(
        this GameObject target, float? from, float to, InterpType curve = InterpType.Default,
        float seconds = PopSeconds, AnimCallBack? done = null)
    {
        // A tween that starts late in a frame first acts in the next one, and until then the target would show at full size.
        target.transform.localScale = (Vector3.one * from) ?? target.transform.localScale;
        return AnimSystem.Scale(target, Vector3.one * from, Vector3.one * to, seconds, curve, callBack: done);
    }

    /// <summary>The bar "Up" comes down while the panel "Middle" pops up.</summary>
    public static void PageIn(this UIBase window, AnimCallBack done)
    {
        window.Slide("Up", BarTravel, 0);
        window.GetGameObject("Middle").Zoom(0, 1, InterpType.OutQuad, done: done);
    }

    public static void PageOut(this UIBase window, AnimCallBack done)
    {
        window.Slide("Up", 0, BarTravel, InterpType.Default);
        window.GetGameObject("Middle").Zoom(1, 0, done: done);
    }

    /// <summary>An offer shows its "BtnNo" only once the player has had time to read it.</summary>
    public static void HoldBackDecline(this UIBase window)
    {
        window.SetActive("BtnNo", false);

        // A window that opens again soon has the last opening's timer still pending, which must not show the button early.
        StrongBox<int> openings = s_openings.GetOrCreateValue(window);
        int opening = ++openings.Value;
        Timer.DelayCallBack(DeclineDelay, _ =>
        {
            if (openings.Value == opening)
            {
                window.SetActive("BtnNo", true);
            }
        });
    }
}
