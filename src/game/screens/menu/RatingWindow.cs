using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>Asks for one to five stars, and sends a pleased player on to the store. It belongs to no status.</summary>
public class RatingWindow : PoppingWindow
{
    private const int PleasedStars = 4;
    private const float StarInterval = 0.1f;
    private const float LingerSeconds = 1f;

    /// <summary>The lit stars, from left to right.</summary>
    public GameObject[] stars = [];

    private int star = 1;

    protected override EscapeAnswer Escape => Presses("BtnClose");

    protected override InterpType EnterCurve => InterpType.OutQuad;

    // It can be closed at any time, even in the moment it comes up under a player firing at the planet.
    protected internal override bool HoldsUnaskedClicks => false;

    /// <summary>
    /// Opens the window, unless it is up already: the first hit ever may land while the player has it open, and a second card
    /// would stack on the first.
    /// </summary>
    public static void Ask()
    {
        if (UIManager.GetUI<RatingWindow>() == null)
        {
            UIManager.OpenUIWindow<RatingWindow>();
        }
    }

    public override void OnOpen()
    {
        FirebaseTools.LogEvent("show_rating");
        AddOnClickListener("BtnClose", BtnCloseClicker);
        AddOnClickListener("BtnStar1", OnBtnStar1Clicker);
        AddOnClickListener("BtnStar2", OnBtnStar2Clicker);
        AddOnClickListener("BtnStar3", OnBtnStar3Clicker);
        AddOnClickListener("BtnStar4", OnBtnStar4Clicker);
        AddOnClickListener("BtnStar5", OnBtnStar5Clicker);
    }

    /// <summary>Lights that many stars and then gives the verdict. A change of mind before that starts afresh.</summary>
    public void Refresh(int count)
    {
        star = count;

        // Two fillings at once would each give a verdict, and the later one's close would fail on a card already closed.
        StopAllRoutines();
        StartRoutine(CorShowStars());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        FirebaseTools.LogEvent("show_rateus_dialog");
        Array.ForEach(stars, static lit => lit.SetActive(false));
    }

    private void OnBtnStar1Clicker(InputUIOnClickEvent click) => Refresh(1);

    private void OnBtnStar2Clicker(InputUIOnClickEvent click) => Refresh(2);

    private void OnBtnStar3Clicker(InputUIOnClickEvent click) => Refresh(3);

    private void OnBtnStar4Clicker(InputUIOnClickEvent click) => Refresh(4);

    private void OnBtnStar5Clicker(InputUIOnClickEvent click) => Refresh(5);

    private void BtnCloseClicker(InputUIOnClickEvent click)
    {
        // The card lives on through its exit animation: a verdict due meanwhile would be logged, and the store opened, for a card
        // the player has closed.
        StopAllRoutines();
        UIManager.CloseUIWindow(this);
    }

    private IEnumerator CorShowStars()
    {
        foreach (GameObject lit in stars)
        {
            AnimSystem.StopAnim(lit);
            lit.transform.localScale = Vector3.zero;
            lit.SetActive(true);
        }

        foreach (GameObject lit in stars.Take(star))
        {
            lit.Zoom(null, 1);
            yield return new WaitForSeconds(StarInterval);
        }

        yield return new WaitForSeconds(LingerSeconds);
        bool isPleased = star >= PleasedStars;
        FirebaseTools.LogEvent(isPleased ? "well_received_num" : "bad_received_num");
        UIManager.CloseUIWindow(this);
        if (isPleased && FirebaseTools.GetValueBool(RemoteKey.RatesJump))
        {
            Application.OpenURL(AppConfigManager.StoreUrl);
        }
    }
}
