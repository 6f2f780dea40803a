namespace Craterfall.Data;

/// <summary>The kinds of asset that can be preloaded. With "." for "_", each name is the full name of an engine type.</summary>
public enum ReloadResType
{
    OrvelEngine_GameObject = 0,
    OrvelEngine_Sprite = 1,
    OrvelEngine_Texture2D = 2,
    OrvelEngine_RenderTexture = 3,
    OrvelEngine_AudioClip = 4,
    OrvelEngine_Material = 5,
    OrvelEngine_Shader = 6,
    OrvelEngine_TextAsset = 7,
}
