using Craterfall.Frame;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Shows the tips and confirmations that any screen sends as global events. It is always there; nobody opens it.</summary>
public sealed class TipsWindow : UIWindowBase
{
    private const string TipsPanel = "TipsPanel";
    private const string ConfirmPanel = "ConfirmTipsPanel";
    private const string OkButton = "BtnOK";
    private const string CancelButton = "BtnCancel";
    private const float TipSeconds = 1.5f;

    /// <summary>Takes the text. Every tip has its own timer, so a tip that follows closely is hidden early.</summary>
    public void ShowTipsCallBack(params object[] args)
    {
        GetScrivoUGUI("TextMsg").text = (string)args[0];
        SetActive(TipsPanel, true);
        Timer.AddTimer(TipSeconds, false, 1, "1", _ => SetActive(TipsPanel, false));
    }

    /// <summary>Takes the confirm action, the cancel action (either may be null) and the text.</summary>
    public void ShowConfirmTipsCallBack(params object[] args)
    {
        Button ok = GetButton(OkButton);
        Button cancel = GetButton(CancelButton);
        ok.onClick.RemoveAllListeners();
        cancel.onClick.RemoveAllListeners();
        GetText("ConfirmTextMsg").text = (string)args[2];
        Bind(ok, args[0]);
        Bind(cancel, args[1]);
        SetActive(ConfirmPanel, true);
    }

    public void BtnOKClick(InputUIOnClickEvent inputevent) => Dismiss(OkButton);

    public void BtnCancelClick(InputUIOnClickEvent inputevent) => Dismiss(CancelButton);

    protected override void Awake()
    {
        GlobalEvent.AddEvent(EnumUIMsg.ShowTips, ShowTipsCallBack);
        GlobalEvent.AddEvent(EnumUIMsg.ShowConfirmTips, ShowConfirmTipsCallBack);
    }

    private void Bind(Button button, object? answer)
    {
        if ((answer is CallBack callBack ? callBack.Invoke : answer as Action) is { } action)
        {
            button.onClick.AddListener(action);
        }

        button.onClick.AddListener(() => SetActive(ConfirmPanel, false));
    }

    private void Dismiss(string buttonName)
    {
        SetActive(ConfirmPanel, false);
        GetButton(buttonName).onClick.RemoveAllListeners();
    }
}
