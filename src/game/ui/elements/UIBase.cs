using System.Globalization;
using Craterfall.Frame;
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

/// <summary>
/// The base of windows, list rows and other UI elements. It finds its listed children by name, and owns what it registers or
/// creates while it lives (listeners, items, sprites, previews, tweens, highlights) until <see cref="Dispose"/>.
/// </summary>
public partial class UIBase : Behaviour, UILifeCycleInterface
{
    public Canvas? m_canvas;

    /// <summary>The children that code may ask for by name. No others are found.</summary>
    public List<GameObject> m_objectList = [];

    private readonly List<UILifeCycleInterface> m_lifeComponent = [];
    private readonly List<AnimData> animDataList = [];
    private int m_UIID = -1;
    private string? m_UIName;
    private RectTransform? m_rectTransform;

    public int UIID => m_UIID;

    public string UIName
    {
        get => string.IsNullOrEmpty(m_UIName) ? m_UIName = name : m_UIName;
        set => m_UIName = value;
    }

    /// <summary>Starts the keys of its input events: <c>PlayWindow@0</c>, or <c>PlayWindow@0_Item@3</c> for an item.</summary>
    public string UIEventKey => string.Create(CultureInfo.InvariantCulture, $"{UIName}@{UIID}");

    public RectTransform RectTransform
    {
        get => m_rectTransform ??= (RectTransform)transform;
        set => m_rectTransform = value;
    }

    /// <summary>Names the element after its parent's event key, if it has a parent, and runs <see cref="OnInit"/>.</summary>
    public virtual void Init(string? _UIEventKey, int id)
    {
        if (_UIEventKey is not null)
        {
            UIName = $"{_UIEventKey}_{name}";
        }

        m_UIID = id;
        m_canvas = GetComponent<Canvas>();
        CreateObjectTable();
        OnInit();
    }

    public virtual void Dispose()
    {
        ClearGuideModel();
        RemoveAllListener();
        CleanAnim();
        CleanItem();
        CleanModelShowCameraList();
        ClearLoadSprite();
        Guard.RunText(OnUIDestroy, $"UIBase Dispose Exception -> UIEventKey: {UIEventKey} Exception: ");
        DisposeLifeComponent();
    }

    public virtual void OnInit()
    {
    }

    public virtual void OnUIDestroy()
    {
    }

    public void AddLifeCycleComponent(UILifeCycleInterface comp)
    {
        comp.Init(UIEventKey, m_lifeComponent.Count);
        m_lifeComponent.Add(comp);
    }

    public void DisposeLifeComponent()
    {
        foreach (UILifeCycleInterface comp in m_lifeComponent)
        {
            Guard.RunText(comp.Dispose, $"UIBase DisposeLifeComponent Exception -> UIEventKey: {UIEventKey} Exception: ");
        }

        m_lifeComponent.Clear();
    }

    /// <summary>Makes a tween end with the element.</summary>
    public void AddAnimData(AnimData animData) => animDataList.Add(animData);

    /// <summary>The tweens that end with the element, those already over included.</summary>
    public int AnimDataCount => animDataList.Count;

    public void CleanAnim() => animDataList.ForEach(anim => AnimSystem.StopAnim(anim));

    public void SetSizeDelta(float w, float h) => RectTransform.sizeDelta = new Vector2(w, h);

    public Vector3 WorldPosToUIPos(Vector3 worldPos, string? cameraKey)
    {
        Vector3 scale = RootScale(cameraKey);
        return new Vector3(worldPos.x / scale.x, worldPos.y / scale.y, worldPos.z / scale.z);
    }

    public Vector3 UIPosToWorldPos(Vector3 UIPos, string? cameraKey) => Vector3.Scale(UIPos, RootScale(cameraKey));

    private static Vector3 RootScale(string? cameraKey) =>
        UIManager.UILayerManager.GetUICameraDataByKey(cameraKey).m_root.transform.localScale;
}
