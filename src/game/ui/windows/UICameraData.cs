/*
 * Ties a camera to its layer parents, so that UILayerManager can find the entry by m_key and ask
 * ParentOf where a window belongs.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>One UI camera with its canvas root and the parents of its six window layers.</summary>
[Serializable]
public struct UICameraData
{
    public string m_key;
    public GameObject m_root;
    public Camera m_camera;
    public Transform m_GameUILayerParent;
    public Transform m_FixedLayerParent;
    public Transform m_NormalLayerParent;
    public Transform m_TopbarLayerParent;
    public Transform m_UpperParent;
    public Transform m_PopUpLayerParent;

    /// <summary>
    /// A type without a case throws, so a new layer needs a field and a case here, and a line in
    /// the check in UILayerManager.Awake.
    /// </summary>
    public readonly Transform ParentOf(UIType type) => type switch
    {
        UIType.GameUI => m_GameUILayerParent,
        UIType.Fixed => m_FixedLayerParent,
        UIType.Normal => m_NormalLayerParent,
        UIType.TopBar => m_TopbarLayerParent,
        UIType.Upper => m_UpperParent,
        UIType.PopUp => m_PopUpLayerParent,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };
}
