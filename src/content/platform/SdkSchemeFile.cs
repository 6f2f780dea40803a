using Craterfall.Data;
using Craterfall.Platform;
using FrameWork.SDKManager;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Writes an SDK scheme as its configuration resource, which nests JSON in JSON too deeply to be edited by hand.</summary>
public static class SdkSchemeFile
{
    public static TextAsset Of(SchemeData scheme) => new(JsonTool.Dictionary2Json(
        new Dictionary<string, SingleField> { [SDKManager.c_KeyName] = new(JsonUtility.ToJson(scheme)) }));
}
