using OrvelEngine.UI;

namespace Craterfall.Content;

// Whole screens that are no windows.
public static partial class Kit
{
    /// <summary>A scene's own canvas, above every camera and every window.</summary>
    public static Widget Overlay(string name, int sortingOrder, params IEnumerable<Widget> children) => Group(children)
        .Named(name)
        .With<Canvas>(canvas => canvas.sortingOrder = sortingOrder)
        .With<Canvas>(canvas => canvas.CoverScreen())
        .With<GraphicRaycaster>();

    /// <summary>
    /// What a loading scene shows. It covers the window that stays open during the load. It comes in at the end of a frame and is
    /// drawn at once, so it is laid out as it is built.
    /// </summary>
    public static Widget LoadingScreen(string hint, out Slider bar, out Text percentage) => Overlay("LoadingScreen", sortingOrder: 100,
        Backdrop(),
        Logo().Y(250).Named("Logo"),
        Group(
            Caption("LOADING").Tracked().Named("TextLoading").Left(8).Top(8),
            Heading("0%").FontSize(Theme.BodySize).Right(8).Top().Out(out percentage),
            ProgressBar("ProgressBar", Theme.Warm).FillWidth().Bottom().Out(out bar)).Size(780, 92).Bottom(400),
        Body(hint).Tint(Theme.Muted).Named("TextDec").Size(860, 120).Bottom(220)).Settled();
}
