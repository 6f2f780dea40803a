using System.Collections;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.Json;

namespace Craterfall.Server;

/// <summary>Asks several geo-IP services at once where the device is, and takes the first usable answer.</summary>
public sealed class IPGeolocationManager : Behaviour
{
    public Action<IPGeolocationDetail?>? OnIPGeolocationCallBack;

    private bool isCallResult;
    private int errorCallBackCount;
    private int maxRequest;

    /// <summary>Fills the detail from one service's answer, or throws.</summary>
    public delegate void ParseJsonReultCallBack(IPGeolocationDetail detail, string body);

    /// <param name="callback">Called once: with the first usable answer, or with null when every service has failed.</param>
    public static void GetIPGeolocation(Action<IPGeolocationDetail?>? callback)
    {
        var manager = KeptObject.Create<IPGeolocationManager>("[IPGeolocationManager]");
        manager.OnIPGeolocationCallBack = callback;
        manager.Run();
    }

    public static string? DicGetString(Dictionary<string, object?> dic, string key) =>
        dic.GetValueOrDefault(key) is { } value ? JsonValues.ToText(value) : null;

    public static IEnumerator GetHttpResult(string? uri, Action<HttpResult> callBack)
    {
        var answer = new HttpResult { uri = uri ?? "", startRequestTime = Time.realtimeSinceStartup };
        if (answer.uri.Length == 0)
        {
            // Not at once: failing before the other services are counted, an unset first host would end the search with
            // nothing, though the others would have answered.
            yield return null;
            answer.error = "URI is null";
        }
        else
        {
            var request = WebRequest.Get(uri).Send();
            yield return request;
            (answer.error, answer.result) = request.error is null ? ("", request.text) : (request.error, "");
        }

        callBack(answer);
    }

    public void Run()
    {
        (isCallResult, errorCallBackCount, maxRequest) = (false, 0, 0);
        var hosts = OutsideHosts.Current.GeoIPServices;
        foreach (var (index, service) in GeoIPService.All.Index())
        {
            RunHttpQuest(service.AddressAt(hosts.ElementAtOrDefault(index)), service.Parse);
        }
    }

    public void RunHttpQuest(string uri, ParseJsonReultCallBack callBack)
    {
        maxRequest++;
        StartRoutine(GetHttpResult(uri, answer => Answer(answer, callBack)));
    }

    public void CallResult(IPGeolocationDetail? detail)
    {
        if (isCallResult)
        {
            return;
        }

        if (detail is not null)
        {
            isCallResult = true;
            OnIPGeolocationCallBack?.Invoke(detail);
        }
        else if (++errorCallBackCount >= maxRequest)
        {
            OnIPGeolocationCallBack?.Invoke(null);
            Destroy(gameObject);
        }
    }

    private void Answer(HttpResult answer, ParseJsonReultCallBack parse)
    {
        if (answer.error.Length > 0)
        {
            Debug.LogError($"{answer.uri} GetHttpResult error:{answer.error}");
            CallResult(null);
            return;
        }

        var detail = new IPGeolocationDetail { formURI = answer.uri, useTime = Time.realtimeSinceStartup - answer.startRequestTime };
        try
        {
            parse(detail, answer.result);
        }
        catch (Exception error)
        {
            CallResult(null);
            Guard.Log(error, $"{answer.uri}GetHttpResult 解析失败:{answer.result}\n");
            return;
        }

        Debug.Log($"{answer.uri} 返回信息:[{NumberText.Short(detail.useTime)}]\n res:{answer.result}");
        CallResult(detail);
    }

    /// <summary>One service's raw answer: a body or an error.</summary>
    public sealed class HttpResult
    {
        public string uri = "";
        public string error = "";
        public string result = "";
        public float startRequestTime;
    }
}
