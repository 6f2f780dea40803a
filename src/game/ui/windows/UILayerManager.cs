/*
 * Places windows under the layer parents listed in UICameraList. SetLayer finds the camera's entry
 * by key, asks it for the parent that fits the window's type and then resets the window's
 * transform. UIManager calls it when a window is created, opened or moved between cameras. Awake
 * only reports missing references and stops nothing.
 */
using OrvelEngine;

namespace Craterfall.UI;

/// <summary>Knows the UI cameras and their layers, and puts each window into the layer of its type.</summary>
public sealed class UILayerManager : Behaviour
{
    public List<UICameraData> UICameraList = [];

    /// <summary>The entry with that key; the first entry for an empty key.</summary>
    public UICameraData GetUICameraDataByKey(string? key)
    {
        if (UICameraList.Count == 0)
        {
            throw new InvalidOperationException("UICameraList is null ! " + key);
        }

        if (string.IsNullOrEmpty(key))
        {
            return UICameraList[0];
        }

        // The entry is a struct, so Find would answer a miss with a default value instead of null;
        // the index tells the two apart.
        int index = UICameraList.FindIndex(entry => entry.m_key == key);
        return index >= 0 ? UICameraList[index] : throw new InvalidOperationException("Dont Find UILayerData by " + key);
    }

    public void SetLayer(UIWindowBase ui, string? cameraKey = null)
    {
        RectTransform rect = ui.RectTransform;
        // A key passed in wins for this call only, as it is not stored in the window; the next
        // call without one goes back to the window's own cameraKey.
        rect.SetParent(GetUICameraDataByKey(cameraKey ?? ui.cameraKey).ParentOf(ui.m_UIType));
        rect.localScale = Vector3.one;
        if (ui.m_UIType == UIType.GameUI)
        {
            // A GameUI window keeps its anchors and its x and y; the other types are stretched
            // over their parent below.
            rect.sizeDelta = Vector2.zero;
            rect.localPosition = rect.localPosition with { z = 0 };
            return;
        }

        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.sizeDelta = Vector2.zero;
        rect.anchoredPosition3D = new Vector3(0, 0, ui.m_PosZ);
        // Comes after the windows already in this layer, so opening a parked window again also
        // moves it to the end.
        rect.SetAsLastSibling();
    }

    protected override void Awake()
    {
        foreach ((int index, UICameraData entry) in UICameraList.Index())
        {
            (EngineObject? Part, string Complaint)[] parts =
            [
                (entry.m_root, "Root is null! "),
                (entry.m_camera, "Camera is null! "),
                (entry.m_GameUILayerParent, "GameUILayerParent is null!"),
                (entry.m_FixedLayerParent, "FixedLayerParent is null!"),
                (entry.m_NormalLayerParent, "NormalLayerParent is null!"),
                (entry.m_TopbarLayerParent, "TopbarLayerParent is null!"),
                (entry.m_UpperParent, "m_UpperParent is null!"),
                (entry.m_PopUpLayerParent, "popUpLayerParent is null!"),
            ];
            foreach (var missing in parts.Where(part => !part.Part.Exists()))
            {
                Debug.LogError($"UILayerManager :{missing.Complaint} key : {entry.m_key} index : {index}");
            }
        }
    }
}
