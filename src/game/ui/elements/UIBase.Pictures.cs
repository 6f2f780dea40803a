/*
 * Counts the sprites and lists the model previews that the element has loaded, so that they can be
 * released with it. SetImageSprite and CreateModelShow fill the two records; ClearLoadSprite and
 * CleanModelShowCameraList release what is in them and empty them, and Dispose calls both. A
 * preview may also go earlier, through RemoveModelShowCamera.
 */
using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// Sprites and model previews that the element loads, and has to give back.
public partial class UIBase
{
    /// <summary>
    /// Loads by sprite name, not by image: a sprite set on two images, then again on one of them,
    /// counts 3, and ClearLoadSprite gives back 3.
    /// </summary>
    private readonly Dictionary<string, int> loadSpriteNames = [];
    private readonly List<UIModelShowTool.UIModelShowData> modelList = [];

    public void SetImageSprite(string imgName, string name, bool is_nativesize = false) =>
        SetImageSprite(GetImage(imgName), name, is_nativesize);

    public void SetImageSprite(Image image, string name, bool is_nativesize = false)
    {
        // A missing sprite leaves the image as it was and is not counted, so nothing is given back
        // for it later.
        if (!ResourcesConfigManager.GetIsExitRes(name))
        {
            Debug.LogError($"SetImageSprite 资源不存在! ->{name}<-");
            return;
        }

        UGUITool.SetImageSprite(image, name, is_nativesize);
        loadSpriteNames[name] = loadSpriteNames.GetValueOrDefault(name) + 1;
    }

    public void ClearLoadSprite()
    {
        foreach ((string sprite, int loads) in loadSpriteNames)
        {
            ResourceManager.DestoryAssetsCounter(sprite, loads);
        }

        // Without this, a second call would give the same loads back again.
        loadSpriteNames.Clear();
    }

    public UIModelShowTool.UIModelShowData CreateModelShow(
        string modelName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? localScale = null, Vector3? eulerAngles = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        // The argument names matter: CreateModelData takes the angles before the scale, this
        // method after it, and as both are Vector3? a mix-up would still compile.
        var preview = UIModelShowTool.CreateModelData(modelName, layerName, orthographic, orthographicSize, backgroundColor,
            localPosition, eulerAngles: eulerAngles, localScale: localScale, texSize, nearClippingPlane, farClippingPlane);
        modelList.Add(preview);
        return preview;
    }

    public UIModelShowTool.UIModelShowData SetRawImageByModelShowCamera(
        string rawimageName, string modelName, string? layerName = null, bool? orthographic = null, float? orthographicSize = null,
        Color? backgroundColor = null, Vector3? localPosition = null, Vector3? localScale = null, Vector3? eulerAngles = null,
        Vector3? texSize = null, float? nearClippingPlane = null, float? farClippingPlane = null)
    {
        // Looked up first, so that a lookup that throws does not leave a preview behind.
        RawImage image = GetRawImage(rawimageName);
        var preview = CreateModelShow(modelName, layerName, orthographic, orthographicSize, backgroundColor,
            localPosition, localScale, eulerAngles, texSize, nearClippingPlane, farClippingPlane);
        image.texture = preview.renderTexture;
        return preview;
    }

    public void RemoveModelShowCamera(UIModelShowTool.UIModelShowData data)
    {
        // Taken off the list so that CleanModelShowCameraList does not dispose of it a second
        // time.
        modelList.Remove(data);
        UIModelShowTool.DisposeModelShow(data);
    }

    public void CleanModelShowCameraList()
    {
        modelList.ForEach(UIModelShowTool.DisposeModelShow);
        modelList.Clear();
    }
}
