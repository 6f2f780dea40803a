using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Content;

// Windows: a class of the game, given its layout.
public static partial class Kit
{
    public const string WindowFolder = "UI/";

    /// <summary>Offers a layout as the template of its window's class.</summary>
    public static void RegisterWindow<T>(Func<T> layout)
        where T : UIWindowBase => Resources.Register(WindowFolder + typeof(T).Name, () => layout().gameObject);

    public static T Window<T>(params IEnumerable<Widget> children)
        where T : UIWindowBase, new() => Window<T>(UIType.Normal, children);

    /// <summary>Builds a window with every named part in its object table. The caller sets the window's other fields.</summary>
    public static T Window<T>(UIType layer, params IEnumerable<Widget> children)
        where T : UIWindowBase, new()
    {
        Widget root = Layer(children);
        T window = Layer(root).Named(typeof(T).Name).AsElement<T>().Get<T>();
        (window.m_UIType, window.m_uiRoot) = (layer, root.Object);
        return window;
    }

    /// <summary>Puts a scrim behind a window that scales its content, and fades it along.</summary>
    public static T Dimming<T>(this T window, float darkness = 0.74f)
        where T : UIWindowBase => window.Over(Scrim(darkness));

    /// <summary>The same with any cover for the screen, whose edges would show if it were scaled too.</summary>
    public static T Over<T>(this T window, Widget cover)
        where T : UIWindowBase
    {
        cover.FadingWith(cover).With<MotionFade>(fade => fade.mover = (RectTransform)window.m_uiRoot.transform);
        cover.Rect.SetParent(window.transform, keepWorldPose: false);
        cover.Rect.SetAsFirstSibling();
        window.m_bgMask = cover.Object;
        return window;
    }

    /// <summary>Makes it an element of its own, such as a list's row, with its named parts in its object table.</summary>
    public static Widget AsElement<T>(this Widget widget)
        where T : UIBase, new() => widget.With<T>(element => element.m_objectList = widget.ListedParts());
}
