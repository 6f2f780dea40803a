using Craterfall.Data;
using Craterfall.Sdk;
using Craterfall.Server;
using OrvelEngine;

namespace Craterfall.Platform;

/// <summary>Calls the common plug-in, which hides all its operations behind one method of the activity.</summary>
public static class CallNativeManager
{
    public const string AndroidMethod = "callAndroid";
    public const string IOSMethod = "callIOS";

    // Their answers carry the device token and the WeChat login's data, and the log is kept and streamed to the remote console.
    private static readonly HashSet<string> s_secretAnswers = [NativeMethod.GetDeviceToken, NativeMethod.GetWXInfo, NativeMethod.WXLogin];

    private static JavaObject? jo;

    public static void Init() => AndroidCheckNull();

    /// <summary>The value of the plug-in's answer, or null when it gives none or fails.</summary>
    public static string? CallNativeMethod(string methodName, string? callBackMethodName = "")
    {
        Debug.Log("CallNativeMethod " + methodName);
        try
        {
            var answer = AndroidCheckNull().Call<string>(AndroidMethod, methodName, callBackMethodName);
            var shown = s_secretAnswers.Contains(methodName) ? Withheld.Text(answer) : answer;
            Debug.Log($"OrvelLog : Call android method : {methodName}, return:{shown}");
            return string.IsNullOrEmpty(answer)
                ? null
                : (JsonUtils.JsonToClassOrStruct(answer, typeof(CallNativeReturnValue)) as CallNativeReturnValue
                    ?? throw new FormatException("The answer is not a JSON object.")).value;
        }
        catch (Exception exception)
        {
            Debug.LogError("OrvelLog : 调用原生方法时出错:" + exception.Message);
            return null;
        }
    }

    private static JavaObject AndroidCheckNull() => jo ??= JavaBridge.CurrentActivity ?? throw new JavaException("There is no activity.");
}
