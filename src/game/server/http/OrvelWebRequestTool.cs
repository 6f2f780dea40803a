using System.Collections;
using System.Text;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Server;

/// <summary>
/// HTTP requests that call back once, on the main thread, with the result and the body or the error text.
/// Parameters and answers carry tokens, so the log gets neither.
/// </summary>
public static class OrvelWebRequestTool
{
    public static void Get(string url, string? requestPara, Action<WebResult, string>? actionResult)
    {
        Debug.Log($"Get请求：{url}?{Withheld.Text(requestPara)}");
        Start(WebRequest.Get($"{url}?{requestPara}"), "Get请求返回:", actionResult);
    }

    public static void Post(string url, string? requestPara, Action<WebResult, string>? actionResult)
    {
        Debug.Log($"Post请求：{url}?{Withheld.Text(requestPara)}");
        Start(WebRequest.Post(url, Encoding.UTF8.GetBytes(requestPara ?? ""), WebRequest.FormType), "Post请求返回:", actionResult);
    }

    public static void Post(string url, Dictionary<string, string>? formData, Action<WebResult, string>? actionResult) =>
        Start(WebRequest.PostForm(url, CreatePostData(formData)), "Post请求返回:", actionResult);

    public static List<KeyValuePair<string, string>> CreatePostData(Dictionary<string, string>? formData) => [.. formData ?? []];

    private static void Start(WebRequest request, string answerPrefix, Action<WebResult, string>? actionResult) =>
        MonoBehaviourRuntime.Instance.StartRoutine(Exchange(request, answerPrefix, actionResult));

    private static IEnumerator Exchange(WebRequest request, string answerPrefix, Action<WebResult, string>? actionResult)
    {
        yield return request.SetHeader("content-type", WebRequest.FormType).SetHeader("Cache-Control", "no-cache").Send();
        Debug.Log(answerPrefix + (request.error ?? Withheld.Text(request.text)));
        actionResult?.Invoke(request.result, request.error ?? request.text);
    }
}
