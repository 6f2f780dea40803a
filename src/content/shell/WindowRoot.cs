/*
 * Builds the object tree that the windows live in. Build makes the canvas first, then its camera,
 * the six layers and the tips window, and last hands the camera and layers to UILayerManager in a
 * single entry. The order matters, because children are added as the calls run and later siblings
 * are drawn over earlier ones.
 */
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The template "UIManager": the canvas of all windows, with its camera, its six layers and, above them, the tips.</summary>
internal static class WindowRoot
{
    /// <summary>
    /// The depth of the window camera; a scene camera has to stay below 50 for the windows to be
    /// drawn over it.
    /// </summary>
    private const float AboveTheScenes = 50;

    public static GameObject Build()
    {
        Widget root = Overlay(nameof(UIManager), sortingOrder: 0).With<CanvasScaler>().With<UIAnimManager>().With<UIStackManager>();
        Camera camera = AddCamera(root);
        // An object initializer runs from top to bottom, so the order of these lines is also the
        // stacking order of the layers: GameUI lowest, PopUp highest. Sorting them by name would
        // restack the windows.
        var entry = new UICameraData
        {
            m_key = "Main",
            m_root = root.Object,
            m_camera = camera,
            m_GameUILayerParent = AddLayer(root, UIType.GameUI),
            m_FixedLayerParent = AddLayer(root, UIType.Fixed),
            m_NormalLayerParent = AddLayer(root, UIType.Normal),
            m_TopbarLayerParent = AddLayer(root, UIType.TopBar),
            m_UpperParent = AddLayer(root, UIType.Upper),
            m_PopUpLayerParent = AddLayer(root, UIType.PopUp),
        };
        // Attached after the layers so that tips cover even a pop-up; the pose is taken relative
        // to the root, not kept from the world.
        Tips().transform.SetParent(root.Rect, keepWorldPose: false);
        return root
            .Holding(Group().Named(nameof(EventSystem)).With<EventSystem>())
            .With<Canvas>(canvas => (canvas.renderMode, canvas.worldCamera) = (RenderMode.ScreenSpaceCamera, camera))
            .With<UILayerManager>(layers => layers.UICameraList = [entry])
            .Object;
    }

    private static Camera AddCamera(Widget root)
    {
        Camera camera = new GameObject(Tags.UICamera) { tag = Tags.UICamera }.AddComponent<Camera>();
        camera.transform.SetParent(root.Rect);
        camera.depth = AboveTheScenes;
        Canvas.Frame(camera);
        return camera;
    }

    private static RectTransform AddLayer(Widget root, UIType type)
    {
        Widget layer = Layer().Named(type + "Layer");
        root.Holding(layer);
        return layer.Rect;
    }

    /// <summary>
    /// Both panels start hidden: the one with buttons for questions, the bubble for short messages.
    /// </summary>
    private static TipsWindow Tips() => Window<TipsWindow>(UIType.PopUp,
        Dialog("",
            Heading().Named("ConfirmTextMsg"),
            Spacer(),
            PrimaryButton("BtnOK", "OK"),
            QuietButton("BtnCancel", "Cancel")).Named("ConfirmTipsPanel").Hidden(),
        TipBubble(Heading().Named("TextMsg")).Y(440).Named("TipsPanel").Hidden());
}
