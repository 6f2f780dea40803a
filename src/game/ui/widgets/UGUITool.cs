using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Loads pictures into controls, and tells what is under the pointer.</summary>
public static class UGUITool
{
    private static readonly List<RaycastResult> hit = [];

    /// <summary>Tables and layouts write a line break as a backslash and an n.</summary>
    public static string UnescapeLineBreaks(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    public static void SetImageSprite(Image? img, string? name, bool is_nativesize = false)
    {
        if (name is null || !img.Exists())
        {
            Debug.LogError(name is null ? "set_icon Image name 不能为 null !" : "set_icon Image 不能为 null !");
            return;
        }

        try
        {
            img.sprite = img.overrideSprite = Require<Sprite>(name);
            if (is_nativesize)
            {
                img.SetNativeSize();
            }
        }
        catch (Exception e)
        {
            Debug.LogError($"SetImageSprite 加载失败，查看资源是否存在，图片格式是否正确:{name}\n{e.Message}");
        }
    }

    /// <summary>A sprite of a whole texture; none, with an error in the log, when it cannot be loaded.</summary>
    public static Sprite? LoadSprite(string resName)
    {
        try
        {
            return new Sprite(Require<Texture2D>(resName));
        }
        catch (Exception e)
        {
            Debug.LogError($"加载图片失败：{resName}\n{e.Message}");
            return null;
        }
    }

    public static void SetSpriteRender(GameObject go, string name) => go.RequireComponent<SpriteRenderer>().sprite = LoadSprite(name);

    public static bool IsHitUI() => EventSystem.IsPointerOverUI();

    /// <summary>Whether the object is under the pointer, on top or not.</summary>
    public static bool IsClickObject(GameObject go)
    {
        EventSystem.RaycastAll((Vector2)Input.mousePosition, hit);
        return hit.Exists(result => result.gameObject == go);
    }

    private static T Require<T>(string name) where T : EngineObject =>
        ResourceManager.Load<T>(name) ?? throw new InvalidOperationException($"{name} is no {typeof(T).Name}.");
}
