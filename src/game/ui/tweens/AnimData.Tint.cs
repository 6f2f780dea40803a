/*
 * Finds what a colour or alpha tween tints and writes the tint to it. PrepareTint fills the target
 * lists once, from Prepare, and Apply then calls SetColor or SetAlpha with the current value.
 * Nothing here empties the lists, so a record is meant to be prepared only once.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.UI;

// The colour and alpha kinds: what they tint is collected once, at the start, and shows the start value at once.
public sealed partial class AnimData
{
    private readonly List<Graphic> m_graphicList_Image = [];
    private readonly List<SpriteRenderer> m_animObjectList_Sprite = [];
    private readonly List<TextMesh> m_animObjectList_TextMeshList = [];

    // The colours at the start: of the graphics, or of the sprites and then the 3D texts.
    private readonly List<Color> m_oldColor = [];

    // A mask's own graphic is left alone: fading it would change what it cuts out.
    private static bool IsNoMask(Graphic graphic) => graphic.GetComponent<RectMask>() is null;

    private void PrepareTint()
    {
        switch (m_animType)
        {
            case AnimType.Color:
                m_animObjectList_Sprite.AddRange(Collect<SpriteRenderer>());
                SetColor(m_fromColor);
                break;
            case AnimType.Alpha:
                m_animObjectList_Sprite.AddRange(Collect<SpriteRenderer>());
                m_animObjectList_TextMeshList.AddRange(Collect<TextMesh>());
                m_oldColor.AddRange(m_animObjectList_Sprite.Select(sprite => sprite.color));
                // The order matters: SetAlpha walks the sprites and then the texts with one
                // running index into m_oldColor.
                m_oldColor.AddRange(m_animObjectList_TextMeshList.Select(text => text.color));
                SetAlpha(m_fromFloat);
                break;
            case AnimType.UGUI_Color:
                m_graphicList_Image.AddRange(Collect<Graphic>().Where(IsNoMask));
                SetColor(m_fromColor);
                break;
            case AnimType.UGUI_Alpha:
                // Unlike the other kinds, this one also takes in inactive children. Without
                // m_isChild just the object's first graphic is tinted, even if it belongs to a
                // mask.
                IEnumerable<Graphic> graphics = Collect<Graphic>(includeInactive: true);
                m_graphicList_Image.AddRange(m_isChild ? graphics.Where(IsNoMask) : graphics.Take(1));
                m_oldColor.AddRange(m_graphicList_Image.Select(graphic => graphic.color));
                SetAlpha(m_fromFloat);
                break;
        }
    }

    private IEnumerable<T> Collect<T>(bool includeInactive = false) where T : Component =>
        m_isChild ? m_animGameObejct!.GetComponentsInChildren<T>(includeInactive) : m_animGameObejct!.GetComponents<T>();

    /// <summary>
    /// Replaces the whole colour, alpha included, so no start colours are needed. The list that the
    /// present kind does not use is empty.
    /// </summary>
    private void SetColor(Color color)
    {
        foreach (SpriteRenderer sprite in m_animObjectList_Sprite)
        {
            sprite.color = color;
        }

        foreach (Graphic graphic in m_graphicList_Image)
        {
            graphic.color = color;
        }
    }

    /// <summary>
    /// The alpha replaces the start alpha and is not multiplied by it: a red that began at 0.5 has
    /// 0.8 when the value is 0.8. The other channels come from the start colour, so a colour set
    /// elsewhere during the fade is overwritten.
    /// </summary>
    private void SetAlpha(float alpha)
    {
        int index = 0;
        foreach (SpriteRenderer sprite in m_animObjectList_Sprite)
        {
            sprite.color = m_oldColor[index++] with { a = alpha };
        }

        foreach (TextMesh text in m_animObjectList_TextMeshList)
        {
            text.color = m_oldColor[index++] with { a = alpha };
        }

        foreach (Graphic graphic in m_graphicList_Image)
        {
            graphic.color = m_oldColor[index++] with { a = alpha };
        }
    }
}
