using Craterfall.Sdk;
using FrameWork.SDKManager;

namespace Craterfall.Tests.PlatformTests;

/// <summary>Stands where the native plug-ins would, and writes down every call as its method and arguments.</summary>
internal sealed class RecordingBridge
{
    private readonly List<string> _calls = [];

    /// <summary>Answers by method name. An exception is thrown instead of returned.</summary>
    public Dictionary<string, object?> Answers { get; } = [];

    public static RecordingBridge ForSdkPlugin()
    {
        var bridge = new RecordingBridge();
        var plugin = new JavaClass(SDKManagerNew.PluginClass);
        string[] methods =
        [
            "OrvelRequestFunction", "OrvelRequestFunctionString", "OrvelRequestFunctionBool", "OrvelRequestFunctionInt",
            "ADIsLoad", "GetProperties", "GetSupportLoginPlatform", "IsSDKExist",
        ];
        Array.ForEach(methods, method => plugin.DefineStatic(method, args => bridge.Record(method, args)));
        JavaBridge.Register(plugin);
        return bridge;
    }

    public static RecordingBridge ForCommonPlugin()
    {
        var bridge = new RecordingBridge();
        JavaBridge.CurrentActivity!.Define("callAndroid", args => bridge.Record((string)args[0]!, args[1..]));
        return bridge;
    }

    /// <summary>The calls since the last look, with single quotes for double ones.</summary>
    public string[] Take()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }

    private object? Record(string method, object?[] args)
    {
        _calls.Add($"{method} {string.Join(' ', args)}".TrimEnd().Replace('"', '\''));
        var answer = Answers.GetValueOrDefault(method);
        return answer is Exception failure ? throw failure : answer;
    }
}
