using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>
/// Repeats messages until a reply of a named class arrives. Each user's queue is saved, so what is unanswered when the game stops
/// is sent again after the next login.
/// </summary>
public static class ResendMessageManager
{
    public const string ResendMsgFile = "ResendMsgFile";

    public static float resendTime = 2;
    public static bool startResend;

    /// <summary>Told of each reply that removed an entry; with null when the reply could not be read.</summary>
    public static Action<MessageClassInterface?>? ReceiveMsgCallBack;

    private static readonly List<ResendMessage> msgs = [];
    private static User? user;
    private static float tempResendTime;

    public static void Init()
    {
        ApplicationManager.s_OnApplicationUpdate += Update;
        InputManager.AddAllEventListener<InputNetworkMessageEvent>(MessageReceiveCallBack);
        LoginGameController.OnUserLogin += OnUserLogin;
    }

    /// <summary>Queueing the same message again only updates its entry.</summary>
    /// <param name="removeMT">The class name of the reply that ends the repeating.</param>
    /// <param name="noSend">Only wait for the reply.</param>
    public static void AddResendMessage<T>(T data, string removeMT, bool noSend = false)
    {
        var (mt, content) = (TypeNames.FullName(typeof(T)), JsonUtils.ToJson(data) ?? "");

        // The class counts too: messages of two classes often have the same JSON ("{}"), and the second would never be sent.
        if (msgs.Find(entry => entry.mt == mt && entry.content == content) is { } queued)
        {
            (queued.removeMT, queued.noSend) = (removeMT, noSend);
        }
        else
        {
            msgs.Add(new ResendMessage(removeMT, mt, content, noSend));
        }

        SaveRecord();
    }

    public static List<T>? GetData<T>(string key) =>
        RecordManager.GetStringRecord(ResendMsgFile, key, "") is { Length: > 0 } json ? JsonUtils.FromJson<List<T>>(json) : null;

    public static void LoadRecord()
    {
        if (user is not null)
        {
            msgs.Clear();
            msgs.AddRange(GetData<ResendMessage?>(user.userID)?.OfType<ResendMessage>() ?? []);
            Debug.Log("加载重发记录：" + msgs.Count);
        }
    }

    public static void SaveRecord()
    {
        if (user is not null)
        {
            RecordManager.SaveRecord(ResendMsgFile, user.userID, JsonUtils.ToJson(msgs));
            Debug.Log("保持重发记录:" + msgs.Count);
        }
    }

    private static void OnUserLogin(UserLogin2Client reply)
    {
        // A relogin that names nobody is still the same user's: forgetting the user there, nothing queued after it would be saved,
        // and it would be lost when the game stops. A new login that names nobody starts empty, or the last user's queue would
        // be sent for it.
        if (reply is { code: ErrorCodeDefine.Success } and not { reloginState: true, user: null })
        {
            user = reply.user;
            msgs.Clear();
            LoadRecord();
        }
    }

    private static void Update()
    {
        if (msgs.Count == 0 || !startResend)
        {
            return;
        }

        if (tempResendTime > 0)
        {
            tempResendTime -= Time.deltaTime;
            return;
        }

        tempResendTime = resendTime;
        foreach (var entry in msgs.FindAll(static entry => !entry.noSend))
        {
            // The byte protocol throws for a message it does not know: unguarded, that one entry would keep every entry after
            // it from ever being sent, and the frame's other ticks from running.
            Guard.Run(entry, static entry => JsonMessageProcessingController.SendMessage(entry.mt, entry.content));
        }
    }

    private static void MessageReceiveCallBack(InputNetworkMessageEvent inputEvent)
    {
        if (msgs.Find(entry => entry.removeMT == inputEvent.m_MessgaeType) is not { } answered)
        {
            return;
        }

        Debug.Log("移除重发：" + answered.removeMT);
        msgs.Remove(answered);
        SaveRecord();
        ReceiveMsgCallBack?.Invoke(JsonMessageProcessingController.Read(inputEvent));
    }

    /// <summary>One entry of the queue, as it is saved.</summary>
    public sealed class ResendMessage
    {
        public string removeMT = "";
        public string mt = "";
        public string content = "";
        public bool noSend;

        public ResendMessage()
        {
        }

        public ResendMessage(string removeMT, string mt, string content, bool noSend) =>
            (this.removeMT, this.mt, this.content, this.noSend) = (removeMT, mt, content, noSend);
    }
}
