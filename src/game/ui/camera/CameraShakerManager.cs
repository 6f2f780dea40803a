using OrvelEngine;

namespace Craterfall.UI;

/// <summary>The camera shakers of the scene, by tag.</summary>
public static class CameraShakerManager
{
    private static readonly Dictionary<string, CameraShaker> s_shakers = [];

    /// <summary>False, with an error in the log, when the tag is taken.</summary>
    public static bool AddCameraShaker(string tag, CameraShaker shaker)
    {
        if (s_shakers.TryAdd(tag, shaker))
        {
            return true;
        }

        Debug.LogError($"有重复的CameraShake tag ：{tag} object: {shaker.name}");
        return false;
    }

    public static void RemoveCameraShaker(string tag) => s_shakers.Remove(tag);

    public static CameraShaker? GetCameraShaker(string tag)
    {
        if (!s_shakers.TryGetValue(tag, out CameraShaker? shaker))
        {
            Debug.LogError("未找到GetCameraShake tag：" + tag);
        }

        return shaker;
    }
}
