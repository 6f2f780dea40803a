using System.Collections;
using Craterfall.Ads;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using varnolite;

namespace Craterfall.Screens;

/// <summary>The carousel of planets. A swipe turns it by one place, and the planet in front is the selected one.</summary>
public class HomeWindow : UIWindowBase, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private const float TitleAway = 400f;
    private const float ButtonsAway = -2000f;

    /// <summary>A swipe counts only where the pointer meets this object.</summary>
    public GameObject validGo = null!;

    public List<Transform> placeTrans = [];
    public float moveDuration = 0.2f;

    private readonly CountRecordSubject unlockPlanetRecorder = new();
    private PlanetRing _ring = null!;
    private float beginX;

    private static PlanetType Selected
    {
        get => AppConfigManager.CurSelectPlanetType;
        set => AppConfigManager.CurSelectPlanetType = value;
    }

    /// <summary>The planet that the next opening puts in front, and so on stage: the load of the scene has it made beforehand.</summary>
    public static PlanetType OpeningFront =>
        (UIManager.GetUI<HomeWindow>() ?? UIManager.GetHideUI<HomeWindow>()) is { } window && window.Exists() ? window._ring.OpeningFront : PlanetRing.FirstOpeningFront;

    /// <summary>A picker, as the one over play is: Esc goes back as its arrow does.</summary>
    protected override EscapeAnswer Escape => Presses("BtnBack");

    public override void OnInit()
    {
        _ring = new PlanetRing(placeTrans);
        unlockPlanetRecorder.AddObserver(GlobalObersvers.UnlockPlanetObersver);
    }

    public override void OnOpen()
    {
        UserData.CheckPlanetOutdata();
        ChooseLockPlanet();
        AddOnClickListener("BtnStart", BtnStartClick);
        AddOnClickListener("BtnBack", BtnBackClick);
        AddOnClickListener("BtnUnlock", BtnUnlockClick);
        CheckUnlock();
        CheckAdBtn(_ring.Front.IsUnlocked());
        if (Selected != _ring.Front)
        {
            SelectFront();
        }

        FirebaseAdHandler.StopGame();
    }

    public override IEnumerator EnterAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        GetGameObject("MidPanel").Zoom(0, 1, InterpType.OutQuad, WindowMotion.SlideSeconds);
        this.Slide("TitlePanel", TitleAway, 0);
        this.Slide("BtnsPanel", ButtonsAway, 0, done: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public override IEnumerator ExitAnim(UIAnimCallBack animComplete, UICallBack? callBack, params object[] objs)
    {
        GetGameObject("MidPanel").Zoom(null, 0, InterpType.OutQuad, WindowMotion.SlideSeconds);
        this.Slide("TitlePanel", null, TitleAway, InterpType.Default);
        this.Slide("BtnsPanel", null, ButtonsAway, InterpType.Default, done: Completion(animComplete, callBack, objs));
        yield return new WaitForEndOfFrame();
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        // Measured from where the pointer went down: a drag begins only once it has gone some way, and a quick flick goes all
        // of its way in that one frame, so from where it began it would have no length, and the ring would not turn.
        if (IsOnRing(eventData))
        {
            beginX = eventData.pressPosition.x;
        }
    }

    public void OnDrag(PointerEventData eventData)
    {
        // The ring moves when the swipe ends.
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (!IsOnRing(eventData))
        {
            return;
        }

        if (eventData.position.x != beginX)
        {
            Turn(left: eventData.position.x < beginX);
        }

        Debug.Log(Selected.ToString());
    }

    private static void BtnStartClick(InputUIOnClickEvent click) => StartPlay();

    private static void BtnBackClick(InputUIOnClickEvent click) =>
        ScreenAds.PlayInterstitial("backmodeselect", RemoteKey.inter_desmode_back, static () => SceneManager.LoadScene(nameof(SceneName.ModeScene)));

    private static void StartPlay()
    {
        FirebaseAdHandler.StartGame();
        FirebaseTools.LogEvent($"{LogEventType.click_chooseplant}_{Selected}");
        ApplicationStatusManager.EnterStatus<PlayStatus>();
    }

    private bool IsOnRing(PointerEventData eventData) => eventData.pointerCurrentRaycast.graphic?.gameObject == validGo;

    private void Turn(bool left)
    {
        if (left)
        {
            _ring.TurnLeft();
        }
        else
        {
            _ring.TurnRight();
        }

        _ring.SlideIntoPlace(moveDuration);
        CheckAdBtn(_ring.Front.IsUnlocked());
        SelectFront();
    }

    private void SelectFront()
    {
        Selected = _ring.Front;
        GlobalEvent.DispatchEvent(EnumLogicMsg.SelectPlanet);
    }

    // With every planet open the ring makes one full turn. The scene is not there yet, and brings in whatever is selected by then.
    private void ChooseLockPlanet()
    {
        for (int turns = _ring.TurnsToLocked(); turns > 0; turns--)
        {
            _ring.TurnRight();
            _ring.PlaceAtOnce();
            Selected = _ring.Front;
        }
    }

    private void CheckUnlock() => _ring.ShowLocks();

    private void CheckAdBtn(bool unlock)
    {
        SetActive("BtnStart", unlock);
        SetActive("BtnUnlock", !unlock);
    }

    private void BtnUnlockClick(InputUIOnClickEvent click)
    {
        if (Selected.IsUnlocked())
        {
            return;
        }

        Unlocks.LogWish(Selected);
        ScreenAds.PlayVideo(FirebaseAdHandler.AD_VIDEO_UNLOCKPLANET, VideoPrize.Opens(Selected), () =>
        {
            Unlocks.Announce(Unlocks.PlanetTip);
            UnlockPlanet();
            StartPlay();
        });
    }

    private void UnlockPlanet()
    {
        Unlocks.Grant(Selected);
        CheckUnlock();
        CheckAdBtn(unlock: true);
        unlockPlanetRecorder.Notify(1);
    }
}
