using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.Json;
using static FrameWork.SDKManager.SDKInterfaceDefine;

namespace Craterfall.Platform;

/// <summary>A request to the native SDK: text members, sent in the order they were added.</summary>
internal sealed class NativeRequest
{
    private readonly Dictionary<string, string?> _members = [];

    public static NativeRequest To(string module, string? function = null) => new NativeRequest().In(module, function);

    public NativeRequest In(string module, string? function) => With(ModuleName, module).WithIfGiven(FunctionName, function);

    public NativeRequest With(string key, string? value)
    {
        _members[key] = value;
        return this;
    }

    public NativeRequest With(string key, float value) => With(key, NumberText.Short(value));

    public NativeRequest With(string key, int value) => With(key, value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public NativeRequest WithIfGiven(string key, string? value) => value is null ? this : With(key, value);

    public NativeRequest WithEventMap(Dictionary<string, string>? data) => data is null ? this : With(Key_EventMap, JsonWriter.Write(data));

    public string ToJson() => Serializer.Serialize(_members, false, false, false);
}
