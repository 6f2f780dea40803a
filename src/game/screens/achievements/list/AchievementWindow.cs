/*
 * Shows the achievement list with a separate scrollbar, each moving the other through the two
 * listeners added in OnInit. Closing goes through PlayStatus.Resume, and the escape key presses
 * the same button. The animations slide the top bar and the list apart from each other, and the
 * list's slide alone reports the end.
 */
using System.Collections;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>A scrolling list of <see cref="AchievementItem"/> rows, which fill themselves, and a scrollbar kept in step with it.</summary>
public class AchievementWindow : UIWindowBase
{
    private const float ListAway = 3000f;

    public ScrollRect scrollRect = null!;
    public Scrollbar scrollbar = null!;

    protected override EscapeAnswer Escape => Presses("BtnClose");

    public override void OnInit()
    {
        scrollRect.onValueChanged.AddListener(OnScrollViewValueChanged);
        scrollbar.onValueChanged.AddListener(OnScrollBarValueChanged);
    }

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("show_achievement");
        AddOnClickListener("BtnClose", BtnCloseCallBack);
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide("Up", WindowMotion.BarTravel, 0);
        // Completion hangs on this slide and not on the one above, so it is reported once for the
        // pair.
        this.Slide("Middle", ListAway, 0, done: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        this.Slide("Up", 0, WindowMotion.BarTravel, InterpType.Default);
        this.Slide("Middle", null, ListAway, done: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    private static void BtnCloseCallBack(InputUIOnClickEvent click) => PlayStatus.Resume();

    private void OnScrollBarValueChanged(float value)
    {
        RectTransform content = scrollRect.content;
        // Keeps x and sets y as a share of the content's height: a value of 0.25 on content 2000
        // high gives 500.
        content.anchoredPosition = new Vector2(content.anchoredPosition.x, content.rect.height * value);
    }

    /// <summary>
    /// The two scales run opposite ways, so a position of 0.75 puts the bar at 0.25. Setting it
    /// without notifying keeps the bar's own listener from moving the content in turn.
    /// </summary>
    private void OnScrollViewValueChanged(Vector2 position) => scrollbar.SetValueWithoutNotify(1f - position.y);
}
