/*
 * Looks up a child by name on each call and sets one property of it, without keeping a record.
 * Dispose therefore does not undo these changes. SetItem resets just the scale and position of an
 * item's own object, so an item taken from the pool should set its texts, colours and visibility
 * itself.
 */
using OrvelEngine;

namespace Craterfall.UI;

// One-line changes to a named child.
public partial class UIBase
{
    /// <summary>
    /// Null clears the text. Line breaks are unescaped here, whereas the language setters below
    /// show what LanguageManager returns.
    /// </summary>
    public void SetText(string TextID, string? content) => GetText(TextID).text = UGUITool.UnescapeLineBreaks(content ?? "");

    public void SetTextByLanguage(string textID, string contentID, params object?[] objs) =>
        SetTextByLangeage(textID, LanguageManager.c_defaultModuleKey, contentID, objs);

    public void SetTextByLangeage(string textID, string moduleName, string contentID, params object?[] objs) =>
        GetText(textID).text = LanguageManager.GetContent(moduleName, contentID, objs) ?? "";

    public void SetTextByLanguagePath(string textID, string languagePath, params object?[] objs) =>
        GetText(textID).text = LanguageManager.GetContentByKey(languagePath, objs) ?? "";

    /// <summary>Has no effect: a text takes its style from its <see cref="UITextStyleComponent"/>.</summary>
    public void SetTextStyle(string textID, string textStyle)
    {
    }

    public void SetTextColor(string TextID, Color color) => GetText(TextID).color = color;

    public void SetMeshText(string TextID, string text) => GetTextMesh(TextID).text = text;

    public void SetInputText(string TextID, string content) => GetInputField(TextID).text = content;

    public void SetImageColor(string ImageID, Color color) => GetImage(ImageID).color = color;

    /// <summary>
    /// Color is a value, so the with expression changes a copy, which is then set whole: (1, 0.5,
    /// 0, 1) with alpha 0.3 becomes (1, 0.5, 0, 0.3).
    /// </summary>
    public void SetImageAlpha(string ImageID, float alpha) => SetImageColor(ImageID, GetImage(ImageID).color with { a = alpha });

    public void SetImageFillAmount(string ImageID, float value) => GetImage(ImageID).fillAmount = value;

    public void SetSlider(string sliderID, float value) => GetSlider(sliderID).value = value;

    public void SetActive(string gameObjectID, bool isShow) => GetGameObject(gameObjectID).SetActive(isShow);

    /// <summary>
    /// Switches the button component itself, while SetButtonInteractable leaves it on and changes
    /// its interactable flag.
    /// </summary>
    public void SetEnabeled(string ID, bool enable) => GetButton(ID).enabled = enable;

    public void SetButtonInteractable(string ID, bool enable) => GetButton(ID).interactable = enable;

    /// <summary>For a child stretched across its parent: <paramref name="value"/> is the margin left on each side.</summary>
    public void SetRectWidth(string ID, float value, float height) => SetWidth(ID, -2 * value, height);

    /// <summary>
    /// For a stretched child the size is relative to the parent: a margin of 10 arrives from
    /// SetRectWidth as -20, so under a parent 300 wide the child is 280 wide.
    /// </summary>
    public void SetWidth(string ID, float width, float height) => GetRectTransform(ID).sizeDelta = new Vector2(width, height);

    /// <summary>
    /// With islocal the coordinates are relative to the parent, otherwise they are world
    /// coordinates.
    /// </summary>
    public void SetPosition(string ID, float x, float y, float z, bool islocal)
    {
        if (islocal)
        {
            GetRectTransform(ID).localPosition = new Vector3(x, y, z);
        }
        else
        {
            GetRectTransform(ID).position = new Vector3(x, y, z);
        }
    }

    public void SetAnchoredPosition(string ID, float x, float y) => GetRectTransform(ID).anchoredPosition = new Vector2(x, y);

    public void SetScale(string ID, float x, float y, float z) => GetGameObject(ID).transform.localScale = new Vector3(x, y, z);
}
