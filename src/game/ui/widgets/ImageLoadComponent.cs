/*
 * Sets the sprite in Awake through UGUITool, tries again in OnEnable while the image or its sprite
 * is missing, and releases the name in OnDestroy.
 */
using Craterfall.Data;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>Loads a sprite by name into its object's image, and gives it back when destroyed.</summary>
public sealed class ImageLoadComponent : Behaviour
{
    /// <summary>
    /// Read at loading and again at destruction, so changing it in between would release another
    /// name than the one loaded.
    /// </summary>
    public string iconName = "";

    private Image? loadImage;

    protected override void Awake() => loadImage = LoadImage();

    protected override void OnEnable()
    {
        // SetImageSprite logs a failed load instead of throwing, so the sprite can still be null
        // here.
        if (loadImage?.sprite is null)
        {
            loadImage = LoadImage();
        }
    }

    protected override void OnDestroy()
    {
        if (!string.IsNullOrEmpty(iconName))
        {
            ResourceManager.DestoryAssetsCounter(iconName);
        }
    }

    private Image? LoadImage()
    {
        var image = GetComponent<Image>();
        if (image is null)
        {
            Debug.LogError(" Dont have Image!!!");
        }
        else if (!string.IsNullOrEmpty(iconName))
        {
            UGUITool.SetImageSprite(image, iconName);
        }

        return image;
    }
}
