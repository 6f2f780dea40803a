/*
 * Sends template requests through the JSON message controller and hands the typed reply to
 * SendResult. Sending registers the reply listener itself, so no earlier call to Init is needed.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>Has the game server send a text message made from a template.</summary>
public static class SMSController
{
    private const string DefaultTelephoneCode = "86";

    public static Action<ReplySendSMS2Client>? SendResult;

    private static bool isInit;

    public static void Init()
    {
        // The flag keeps the registration to one, since every send comes through here.
        if (!isInit)
        {
            isInit = true;
            GlobalEvent.AddTypeEvent<ReplySendSMS2Client>(OnReplySendSMS);
        }
    }

    /// <summary>
    /// Passes failed replies on too, so the listener has to check the code.
    /// </summary>
    public static void OnReplySendSMS(ReplySendSMS2Client reply, params object[] args) => SendResult?.Invoke(reply);

    public static void SendByTemplate(string phoneNumber, string templateID, string[] parameters) =>
        SendByTemplate(DefaultTelephoneCode, phoneNumber, templateID, parameters);

    public static void SendByTemplate(string internationalTelephoneCode, string phoneNumber, string templateID, string[] parameters)
    {
        Init();
        // A refusal here only logs: SendResult is not invoked, and the request is not kept for
        // later.
        if (!LoginGameController.IsLogin)
        {
            Debug.LogError("请先登录");
            return;
        }

        JsonMessageProcessingController.SendMessage(new SendSMSData2Server
        {
            internationalTelephoneCode = internationalTelephoneCode,
            phoneNumber = phoneNumber,
            templateID = templateID,
            parameters = parameters,
        });
    }
}
