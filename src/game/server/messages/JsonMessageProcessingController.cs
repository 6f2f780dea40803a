using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>
/// Carries message objects as JSON under their class names. A received one is raised as the typed global event of its class;
/// any class that implements <see cref="MessageClassInterface"/> can be received.
/// </summary>
public static class JsonMessageProcessingController
{
    /// <summary>The global event raised, after the typed one, with every reply that has a result code.</summary>
    public const string ErrorCodeMessage = "ErrorCodeMessage";

    private const string ContentKey = "Content";

    private static readonly Dictionary<string, object?> mesDic = [];

    /// <summary>Until a host has called this, messages can be sent but none is decoded.</summary>
    public static void Init()
    {
        // Once only, however often a host calls it: twice, every message would be raised twice.
        InputManager.RemoveAllEventListener<InputNetworkMessageEvent>(MessageReceiveCallBack);
        InputManager.AddAllEventListener<InputNetworkMessageEvent>(MessageReceiveCallBack);
    }

    public static void SendMessage<T>(T data) => SendMessage(typeof(T).Name, JsonUtils.ToJson(data) ?? "");

    /// <summary>Without a connection the message is lost; <see cref="ResendMessageManager"/> is for those that must arrive.</summary>
    public static void SendMessage(string mt, string content)
    {
        Debug.Log($"SendMessage : MT:{mt} msg :{Withheld.PasswordIn(content)}");
        mesDic.Clear();
        mesDic[ContentKey] = content;
        NetworkManager.SendMessage(mt, mesDic);
    }

    /// <summary>The event's message object; null, with the error logged, when its class is unknown or its content unreadable.</summary>
    internal static MessageClassInterface? Read(InputNetworkMessageEvent inputEvent)
    {
        if (TypeNames.Find(inputEvent.m_MessgaeType, typeof(MessageClassInterface)) is not { IsAbstract: false } messageClass)
        {
            Debug.LogError("No MessgaeType :" + inputEvent.m_MessgaeType);
            return null;
        }

        return (MessageClassInterface?)JsonUtils.FromJson(messageClass, JsonValues.ToText(inputEvent.Data[ContentKey]));
    }

    private static void MessageReceiveCallBack(InputNetworkMessageEvent inputEvent)
    {
        if (inputEvent.m_MessgaeType == HeartBeatTimers.MessageType)
        {
            return;
        }

        if (Debug.logEnabled)
        {
            Debug.Log("MessageReceiveCallBack;" + JsonUtils.ToJson(inputEvent));
        }

        var message = Read(inputEvent);
        message?.DispatchMessage();
        if (message is CodeMessageBase)
        {
            GlobalEvent.DispatchEvent(ErrorCodeMessage, message);
        }
    }
}
