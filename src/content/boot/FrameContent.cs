using Craterfall.Data;
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The product's identity towards its backend, and the empty scene that the game can rest in.</summary>
public static class FrameContent
{
    public static void Register()
    {
        Resources.Register(
            "Settings/" + ProductConfigScriptObj.ResourceName,
            () => JsonUtils.FromJson<ProductConfigScriptObj>(AssetFiles.ReadText("settings/product.json")) ?? new ProductConfigScriptObj());
        SceneManager.Register(nameof(SceneName.StandbyScene), static () => { });
    }
}
