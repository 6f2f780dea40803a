using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;

namespace FrameWork.GuideSystem;

/// <summary>The window of a tutorial: a dimming mask, a tip, pointers and effects. Its layout lists "mask", "Tips" and "Text_tip".</summary>
public class GuideWindowBase : UIWindowBase
{
    protected Image m_mask = null!;
    protected Text m_TipText = null!;
    protected RectTransform m_TipTransfrom = null!;

    private readonly List<GameObject> m_effectList = [];
    private readonly List<RectTransform> m_uiList = [];

    public override void OnOpen()
    {
        m_mask = GetImage("mask");
        m_TipText = GetText("Text_tip");
        m_TipTransfrom = GetRectTransform("Tips");
        OnOpenUI();
    }

    public virtual void OnOpenUI()
    {
    }

    public virtual void ShowTips(string? content, Vector3 pos)
    {
        m_TipTransfrom.gameObject.SetActive(!string.IsNullOrEmpty(content));
        if (!string.IsNullOrEmpty(content))
        {
            m_TipText.text = content;
            m_TipTransfrom.anchoredPosition3D = pos;
        }
    }

    public virtual void ClearTips() => m_TipTransfrom.gameObject.SetActive(false);

    /// <summary>At 0 the mask is gone altogether and blocks nothing.</summary>
    public virtual void SetMaskAlpha(float alpha)
    {
        m_mask.gameObject.SetActive(alpha != 0);
        if (alpha != 0)
        {
            m_mask.color = m_mask.color with { a = alpha };
        }
    }

    public GameObject CreateEffect(string effectName)
    {
        GameObject effect = GameObjectManager.CreateGameObjectByPool(effectName, gameObject);
        m_effectList.Add(effect);
        return effect;
    }

    public GameObject CreateEffect(string effectName, UIBase ui, Vector3 offset, bool isFollow)
    {
        GameObject effect = CreateEffect(effectName);
        effect.transform.SetParent(ui.transform);
        effect.transform.localPosition = offset;
        if (!isFollow)
        {
            effect.transform.SetParent(m_uiRoot.transform);
        }

        return effect;
    }

    /// <summary>Has no effect: an effect is placed on an element, not on a name.</summary>
    public void CreateEffect(string effectName, string windowName, string itemName, bool isFollow)
    {
    }

    public void ClearEffect()
    {
        m_effectList.ForEach(effect => GameObjectManager.DestroyGameObjectByPool(effect, true));
        m_effectList.Clear();
    }

    /// <summary>Shows a pointer at a target. One that follows stays the target's child.</summary>
    public void ShowGuideUI(RectTransform guideUI, GameObject aimUI, Vector3 offset, bool isFollow)
    {
        m_uiList.Add(guideUI);

        // Hiding a pointer switches it off: one shown again for a later step would otherwise stay invisible at its new target.
        guideUI.gameObject.SetActive(true);
        guideUI.SetParent(aimUI.transform);
        guideUI.SetAsFirstSibling();
        guideUI.anchoredPosition3D = offset;
        if (!isFollow)
        {
            guideUI.SetParent(RectTransform);
        }
    }

    public void ShowGuideUIByObject(string uiName, UIBase ui, string objName, Vector3 offset, bool isFollow) =>
        ShowGuideUI(GetRectTransform(uiName), ui.GetGameObject(objName), offset, isFollow);

    public void ShowGuideUIByItem(string uiName, UIBase ui, string itemName, Vector3 offset, bool isFollow)
    {
        // A path that leads nowhere has been logged by the lookup; pointing at nothing would throw a null reference at the caller.
        if (ui.GetGuideDynamicCreateItem(itemName) is { } item)
        {
            ShowGuideUI(GetRectTransform(uiName), item, offset, isFollow);
        }
    }

    public void HideGuideUI(string uiName) => Park(GetRectTransform(uiName));

    public void HideAllGuideUI()
    {
        m_uiList.ForEach(Park);
        m_uiList.Clear();
    }

    private void Park(RectTransform pointer)
    {
        pointer.SetParent(m_uiRoot.transform);
        pointer.gameObject.SetActive(false);
    }
}
