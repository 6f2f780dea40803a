/*
 * Builds the widget shelf in code. Register hands factories for two windows, a list row, a planet
 * model and the tutorial's step table to the resource system, and must run before any of them is
 * asked for. Object names are the contract: WidgetShelfWindow, ShelfRow, ShelfTutorial and the
 * tour look up parts by names given here, so a part renamed here must be renamed there too.
 */
using Craterfall.Content;
using Craterfall.Gameplay;
using Craterfall.UI;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Dev;

/// <summary>The shelf window, its rows, its model and its tutorial, offered as resources before the game starts.</summary>
internal static class WidgetShelfLayout
{
    /// <summary>
    /// Names both the resource and the row object; WidgetShelfWindow passes it to SetItem.
    /// </summary>
    public const string RowName = "ShelfRow";
    public const string ModelName = "ShelfPlanet";
    public const string TutorialStep = "shelf";

    private const float CardGap = 30;
    private const float RowHeight = 96;
    private const float StickSize = 320;
    private const float KnobSize = 128;

    // One step, which ends with a click on the button it lifts above the mask.
    private const string Steps = """
        key|StartPoint|EndPoint|ClosePoint|NextGuide|CallToNext|ClickToNext|CustomEvent|ConditionToNextKey|GuideWindowName|GuideObjectName|GuideItemName|TipContent|TipContentPos|MaskAlpha
        default|false|false|false|null|false|false|null|false|WidgetShelfWindow|null|null|null|0,0,0|0.7
        shelf|true|true|true|null|false|true|null|false|WidgetShelfWindow|BtnDone|null|That is the whole shelf. Tap here to finish.|0,-640,0|0.78
        """;

    /// <summary>
    /// Two cards side by side, with one gap between them and a margin at each edge, take up the
    /// 1080 units of width.
    /// </summary>
    private static readonly float s_halfWidth = (1080 - (2 * Theme.Margin) - CardGap) / 2;

    public static void Register()
    {
        RegisterWindow(Shelf);
        RegisterWindow(Guide);
        Resources.Register("Tour/" + RowName, Row);
        Resources.Register("Tour/" + ModelName, () => Planets.Build(PlanetType.Earth, ModelName));
        // Every bar becomes a tab, so no cell of the table may hold a bar of its own.
        Resources.Register("Tour/GuideData", () => new TextAsset(Steps.Replace('|', '\t')));
    }

    /// <summary>
    /// The tops are added up by hand: below the header come 20, a card of 720 and a gap of 30,
    /// which puts the joystick at header + 770; its 380 and another gap put the links at header +
    /// 1180. Change a height and the tops beneath it must follow.
    /// </summary>
    private static WidgetShelfWindow Shelf() => Window<WidgetShelfWindow>(
        Backdrop(),
        Header("Widget shelf"),
        Section("LONG LIST", 720,
                Clipped(Group(Group().Out(out RectTransform rows)).Size(s_halfWidth - 40, 540).Blocking().Named("List")
                        .With<ReusingScrollRect>(list => (list.content, list.vertical, list.horizontal) = (rows, true, false)))
                    .Size(s_halfWidth - 40, 540).Y(4).Unlisted(),
                Caption().Bottom(22).Named("TextListCount"))
            .Left(Theme.Margin).Top(HeaderHeight + 20),
        Section("MODEL PREVIEW", 720,
                Group().With<RawImage>().Size(s_halfWidth - 40).Y(-6).Blocking().Named("Preview"),
                Caption("Drag it to turn it").Bottom(22))
            .Right(Theme.Margin).Top(HeaderHeight + 20),
        Section("JOYSTICK", 380,
                Stick().Left(80).Y(-20),
                Heading().Width(480).X(150).Y(-20).Named("TextStick"))
            .FillWidth(Theme.Margin).Top(HeaderHeight + 20 + 720 + CardGap),
        Section("TEXT WITH LINKS", 290,
                Links().Y(-10),
                Caption("Click a link").Bottom(26).Named("TextLinkNote"))
            .FillWidth(Theme.Margin).Top(HeaderHeight + 20 + 720 + 380 + (2 * CardGap)),
        PrimaryButton("BtnDone", "Done", Icons.Check).Bottom(96),
        Caption().Bottom(40).Named("TextDone"));

    /// <summary>
    /// Sets half the width, which suits the paired cards; the full-width ones are stretched
    /// afterwards with FillWidth.
    /// </summary>
    private static Widget Section(string title, float height, params IEnumerable<Widget> content) =>
        Shape(Plates.Raised, content.Prepend(Caption(title).Tracked().Top(26))).Size(s_halfWidth, height);

    private static Widget Stick()
    {
        // Made ahead of the dish because the joystick component takes the knob's rectangle as its
        // content.
        Widget knob = Shape(Plates.Lit(Theme.Cool), Icon(Icons.Aim, 60).Tint(Theme.Night)).Size(KnobSize);
        return Shape(Plates.Sunken.Rounded(), Shape(new PlateStyle(Theme.Muted.WithAlpha(0.16f), PlateStyle.Round)).Size(StickSize - 90), knob)
            .Size(StickSize).Blocking().Named("Stick")
            .With<UGUIJoyStickBase>(stick => stick.content = knob.Rect);
    }

    private static Widget Links() => new Widget("Label")
        .With<UIText>(text =>
        {
            (text.font, text.fontSize, text.color, text.alignment) = (Font.Regular, Theme.BodySize, Theme.Light, TextAnchor.MiddleCenter);
            // The tour taps the second link by its index, so keep at least two, in this order.
            text.text = "Read the <href=1#terms of play##about:terms#color|4FD6FF/> and the "
                + "<href=2#privacy notice##about:privacy#color|FFB03A/> before you play.";
        })
        .Size(900, 110).Named("TextLinks");

    /// <summary>
    /// As wide as the list's viewport. ShelfRow.SetContent fills Label and shows Stripe on even
    /// indexes only.
    /// </summary>
    private static GameObject Row() => Group(
            Shape(new PlateStyle(Theme.Light.WithAlpha(0.06f), Radius: 18)).Fill(4).Named("Stripe"),
            Icon(Icons.Star, 40).Tint(Theme.Warm).Left(24),
            Body().Align(TextAnchor.MiddleLeft).FillWidth(84, 16).Named("Label"))
        .Size(s_halfWidth - 40, RowHeight).AsElement<ShelfRow>().Named(RowName).Object;

    private static GuideWindow Guide() => Window<GuideWindow>(UIType.PopUp,
        Scrim().Named("mask"),
        Icon(Icons.Hand, 120).Tint(Theme.Light).Hidden().Named("Hand"),
        TipBubble(Body().Named("Text_tip")).Hidden().Named("Tips"));
}
