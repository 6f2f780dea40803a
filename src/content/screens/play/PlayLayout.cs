/*
 * Builds the play window from an upper and a lower group of controls, the damage gauge, the weapon
 * cut-ins and the panels that start hidden. Build makes the pieces that others refer to first,
 * then the window, and last fills the window's button groups, lock sprites and material. The
 * invitation is shared: it sits in the lower group, but the gauge in BloodPanel decides when it
 * shows.
 */
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>
/// The play screen. Every control keeps clear of the planet in the middle: a press there is an attack, unless a control takes it.
/// </summary>
internal static class PlayLayout
{
    private const float Side = 32;
    private const float ToolSize = 104;
    /// <summary>
    /// Distance from one tool to the next in a column: 104 for the button and 62 for its caption
    /// and the gap. The upper tools therefore start at 44, 210 and 376 from the top.
    /// </summary>
    private const float ToolPitch = 166;
    private const float TopGap = 44;

    public static PlayWindow Build()
    {
        // AttackHint keeps its text in line with the weapon in hand. It is kept in a variable
        // because Damage needs the same widget.
        Widget invitation = Chip(Icon(Icons.Hand, 48).Tint(Theme.Warm), Heading().FontSize(36).Named("TextHowTo").Out(out Text howTo))
            .Bottom(350).Appearing().With<AttackHint>(hint => hint.label = howTo);
        Widget up = Layer(UpperTools()).FadingAsItMoves().Named("Up");
        Widget down = Layer(WeaponBarLayout.Build(), invitation).Holding(LowerTools());
        var window = Window<PlayWindow>(
            PlayClips.OrbitHint().Named("arrowAnim").Hidden(),
            Layer(PlayClips.CutIns().Top(280).Named("Tarvo_en")).FadingWith(up, reach: 80),
            up,
            down.FadingAsItMoves(rest: BannerHeight, reach: 320).Named("Down"),
            Damage(invitation).Named("BloodPanel"),
            Chip(Icon(Icons.Video, 44).Tint(Theme.Warm), Heading().FontSize(36).Named("TextBreakCountDown"))
                .Bottom(BannerHeight + 440).Named("ADBreakCountDown").Hidden(),
            Heading().Shadowed().Top(240).Named("TextTimeRemain"),
            AimLayout.Build().Named("AimPanel").Hidden(),
            Layer(Tool("BtnUIOn", Icons.Eye, "Show").Left(Side).Top(TopGap)).Named("NoUIPanel").Hidden());
        // Has to follow the window's construction, as it searches the finished tree. The weapon
        // shelves start hidden, so without the inactive objects their tiles would be missing from
        // the group.
        window.BtnWeaponSelectsGroup = [.. window.GetComponentsInChildren<BtnWeaponSelect>(includeInactive: true)];
        window.BtnWeaponClassGroup = [.. window.GetComponentsInChildren<BtnWeaponClass>(includeInactive: true)];
        (window.lockImg, window.adLockImg) = (Icons.Lock, Icons.Video);
        // Each window built gets a material of its own.
        window.matFlowingLight = new Material(Shader.Find("flowing-light"), BlendMode.Alpha);
        return window;
    }

    /// <summary>
    /// BtnAirMode calls IconButton directly because Tool has no way to pass on the flush-right
    /// caption.
    /// </summary>
    private static Widget[] UpperTools() =>
    [
        Tool("BtnMenu", Icons.Menu, "Menu").Left(Side).Top(TopGap),
        Tool("BtnAchi", Icons.Trophy, "Awards").Left(Side).Top(TopGap + ToolPitch),
        Tool("BtnRating", Icons.Star, "Rate").Left(Side).Top(TopGap + (2 * ToolPitch)),
        Tool("BtnSelectPlanet", Icons.Planet, "Planets").Right(Side).Top(TopGap),
        IconButton("BtnAirMode", Icons.Ship, FlyingMode.Name, isCaptionFlushRight: true).Size(ToolSize).Right(Side).Top(TopGap + ToolPitch),
        Tool("BtnRemoveAD", Icons.NoAds, "No ads").Right(Side).Top(TopGap + (2 * ToolPitch)),
    ];

    /// <summary>
    /// Counted from the bottom edge: the lower pair stands at 40 and the upper one at 40 + 166 =
    /// 206.
    /// </summary>
    private static Widget[] LowerTools() =>
    [
        Tool("BtnResetPlanet", Icons.Reset, "Reset").Left(Side).Bottom(40 + ToolPitch),
        Tool("BtnUIOff", Icons.EyeOff, "Hide").Left(Side).Bottom(40),
        SpeedTool().Right(Side).Bottom(40 + ToolPitch),
        Tool("BtnAimOn", Icons.Aim, "Aim").Right(Side).Bottom(40),
    ];

    private static Widget Tool(string name, Sprite icon, string caption) => IconButton(name, icon, caption).Size(ToolSize);

    /// <summary>
    /// The ordinary icon becomes ImgSpeed1, and a filled disc reading ×2 lies over the button as
    /// ImgSpeed2, hidden at first. The two names let the states be told apart.
    /// </summary>
    private static Widget SpeedTool()
    {
        Widget button = Tool("BtnSpeed", Icons.Speed, "Speed");
        button.Part("Icon").Named("ImgSpeed1");
        return button.Holding(
            Shape(Plates.Selected.Rounded(), Title("×2").FontSize(44)).Fill().Named("ImgSpeed2").Hidden(),
            LockBadge(Icons.Video).Size(50).Named("Image").Unlisted());
    }

    /// <summary>
    /// PercentGauge reads the number back out of the TextProgress label, so whatever writes that
    /// text also drives the bar. The initial 0% parses as zero, which shows the invitation; at 1%
    /// it is switched off. A text without % or / counts as zero too.
    /// </summary>
    private static Widget Damage(Widget invitation)
    {
        Widget gauge = Shape(Plates.Glass,
                Heading().Left(32).Top(14).With<PlanetNameLabel>(),
                Row(Caption("destroyed").FontSize(28), Title("0%").FontSize(52).Tint(Theme.Warm).Named("TextProgress").Out(out Text percentage))
                    .Spacing(14).Right(32).Top(10),
                FillBar("DamageBar", Theme.Warm).FillWidth(28).Bottom(22).Height(30))
            .Size(720, 140).Top(TopGap - 4);
        // Fetched by the name given to FillBar above, so the two strings must match.
        Image bar = gauge.Part("DamageBar").Get<Image>();
        return Layer(
            gauge.With<PercentGauge>(meter => (meter.label, meter.bar, meter.whileZero) = (percentage, bar, invitation.Object)),
            Chip(Icon(Icons.User, 40).Tint(Theme.Cool), Caption("Population"), Heading().FontSize(34).Named("TextEarthPopulation"))
                .Top(194).Named("EarthPopulationPanel"));
    }
}
