/*
 * Builds the widgets of the battle window and wires them to the components that drive them. Build
 * assembles the glass, the deck, the boosts, the tips and the enemy's panel, then hands the window
 * its card room, cards and cracks. The helpers below it each make one kind of part. What changes
 * during play is left to components such as EnemyReadout, LossMark, BattleFade and UnderTheTips,
 * which get their references here, so a part must be built before the component that points to it.
 */
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>The screen of a battle: the enemy's state and the boosts above the planet, the player's state and cards below it.</summary>
internal static class BattleLayout
{
    /// <summary>The top of the two rows of cards, which a press meant for a card may still reach when the battle ends.</summary>
    public const float CardsTop = BannerHeight + CardLayout.HandHeight;

    private const float Side = 31;
    private const float GaugeWidth = 503;
    private const float GaugeHeight = 96;
    private const float GaugeBottom = CardsTop + 16;
    /// <summary>
    /// The top of the gauges, 112 above CardsTop. The backdrop and the chip for slowed energy are
    /// placed from it, so they move along with the cards.
    /// </summary>
    private const float DeckTop = GaugeBottom + GaugeHeight;

    // The tips lie over the boosts, which can wait: the battle is under way behind them, and its planet, warnings, figures and
    // cards stay in sight.
    private const float TipsTop = 182;
    /// <summary>
    /// The tips span 182 to 302 from the top. That clears the enemy's gauge, which ends at 174, and
    /// covers the boosts, which span 190 to 276. The warnings follow at 314.
    /// </summary>
    private const float TipsHeight = 120;
    private const float WarningsTop = TipsTop + TipsHeight + 12;
    private const float TipWidth = 368;
    private const float TipHeight = 46;

    // A drag turns the view, and the missiles turn after it: they fly on until they strike.
    private const string MissileTip = "Missiles chase you";

    public static DefencePlayWindow Build()
    {
        // Seeds differ so that no two cracks look alike, and each also names its widget. All start
        // hidden, and the window receives them in this order.
        Widget[] cracks = [Crack(1, 350, 400, 1f), Crack(2, -400, -60, 1.1f), Crack(3, -290, 520, 0.9f), Crack(4, 250, -40, 1.3f)];
        Widget deck = Layer(
            Shape(new PlateStyle(new Shading(Theme.Night.WithAlpha(0f), Theme.Night.WithAlpha(0.9f)), Radius: 0))
                .FillWidth().Bottom().Height(DeckTop + 80),
            Caption("Click a card to fire  ·  Drag to orbit").Bottom(56),
            CardLayout.Hand(out RectTransform room, out List<WeaponCard> cards).Bottom(BannerHeight),
            Gauge(Icons.Heart, "HULL", BattleColors.Hull, "TMPShield", "100%").Left(Side).Bottom(GaugeBottom),
            Gauge(Icons.Bolt, "ENERGY", BattleColors.Energy, "TMPCost", "0/100").Right(Side).Bottom(GaugeBottom));

        // Built ahead of the boosts, whose cover needs the tips' object, but added to the controls
        // last so that they lie on top.
        Widget tips = Tips().Named("PanelTips").Hidden();
        // The boosts need a CanvasGroup of their own. UnderTheTips writes its alpha in every
        // frame, and BattleFade does the same to the group of all the controls. On a shared group
        // the two would overwrite each other, while on nested groups the alphas multiply.
        Widget boosts = Boosts().Top(190).With<CanvasGroup>();
        boosts.With<UnderTheTips>(cover => (cover.tips, cover.group) = (tips.Object, boosts.Get<CanvasGroup>()));
        Widget controls = Layer(
            Layer(
                EdgeGlow(BattleColors.Emp.WithAlpha(0.6f)),
                Alert(Icons.Bolt, "Energy slowed", BattleColors.Emp, out _).Right(Side).Bottom(DeckTop + 12).Named("EnergySlowChip").Unlisted())
                .Named("EnergySlow").Hidden(),
            deck.Named("BottomPanel"),
            Layer(IconButton("BtnBack", Icons.Back).Size(104).Left(Side).Top(52), boosts).Holding(Enemy()).Named("TitlePanel"),
            tips).With<CanvasGroup>();

        // The glass stays outside the group that BattleFade fades, so the cracks and the red frame
        // remain in sight while the result is shown.
        var window = Window<DefencePlayWindow>(
            Layer(Layer(cracks), Layer(EdgeGlow(BattleColors.Enemy.WithAlpha(0.85f))).Named("RedFrame").Hidden()).Named("Glass"),
            controls.With<BattleFade>(fade => fade.group = controls.Get<CanvasGroup>()));

        (window.cardRoom, window.weaponCards, window.Cracks) = (room, cards, Array.ConvertAll(cracks, crack => crack.Object));
        return window;
    }

    private static Widget Crack(int seed, float x, float y, float scale) =>
        Icon(CockpitGlass.Crack(seed), 760 * scale).At(x, y).Named("Crack" + seed).Hidden();

    private static Widget EdgeGlow(Color color) => Picture(CockpitGlass.EdgeGlow).Tint(color).Fill();

    /// <summary>
    /// Returns the gauge and the warnings side by side, for the title panel to hold both.
    /// </summary>
    private static Widget[] Enemy()
    {
        var rim = new Shading(BattleColors.Enemy.WithAlpha(0.7f), BattleColors.Enemy.WithAlpha(0.2f));
        Widget gauge = Shape(Plates.Glass with { Rim = rim },
                Icon(Icons.ModeDefence, 116).Left(14),
                Heading("Enemy planet").FontSize(40).Left(144).Top(16),
                Row(Icon(Icons.Shield, 38).Tint(BattleColors.Shield), Title().FontSize(40).Tint(BattleColors.Shield).Out(out Text shield))
                    .Spacing(8).Right(200).Top(16).Out(out GameObject shieldSign),
                Title().FontSize(48).Right(32).Top(10).Out(out Text hitPoints),
                FillBar("SliderProgress", BattleColors.Enemy).FillWidth(140, 28).Bottom(22).Height(34))
            .FillWidth(156, Side).Top(36).Height(138);

        // Both missile texts must start in the singular. EnemyReadout begins with a shown count of
        // 1 and writes only when the count changes, so a first lone missile appears with the text
        // set here. It never shows both missile signs at once, but the EMP warning can join
        // either.
        Widget warnings = Row(
            Alert(Icons.Warning, EnemyReadout.OneIncoming, BattleColors.Enemy, out Text missiles).Named("MissileWarning").Hidden().Out(out GameObject missile),
            Row(Icon(Icons.Warning, 36).Tint(BattleColors.Enemy), Title(EnemyReadout.OneCircling).FontSize(30))
                .Spacing(12).Padding(26, 10).On(Plates.Glass.Rounded() with { Rim = BattleColors.Enemy.WithAlpha(0.6f) })
                .Named("MissilesCircling").Hidden().Out(out GameObject circling),
            Alert(Icons.Warning, "EMP WAVE", BattleColors.Emp, out _).Named("EmpWarning").Hidden().Out(out GameObject emp)).Spacing(16).Top(WarningsTop);

        // The readout sits on the gauge and not on a warning, because it switches the warnings on
        // and off itself, and a component on an inactive object gets no LateUpdate to switch it
        // back on.
        gauge.With<EnemyReadout>(readout =>
        {
            (readout.bar, readout.hitPoints) = (gauge.Part("SliderProgress").Get<Image>(), hitPoints);
            (readout.shieldValue, readout.shieldSign, readout.missileWarning, readout.empWarning) = (shield, shieldSign, missile, emp);
            (readout.missilesIncoming, readout.missilesCircling) = (missiles, circling);
        });
        return [gauge, warnings];
    }

    /// <summary>
    /// The label is handed out for a caller that rewrites the text later; the others discard it.
    /// </summary>
    private static Widget Alert(Sprite icon, string text, Color color, out Text label) =>
        Row(Icon(icon, 40), Title(text).FontSize(32).Out(out label)).Spacing(12).Padding(26, 8).On(Glowing(color)).Appearing();

    private static PlateStyle Glowing(Color color) => new(Color.Lerp(Theme.Night, color, 0.5f).WithAlpha(0.92f), PlateStyle.Round)
    {
        Rim = color,
        RimWidth = 3,
        Glow = color.WithAlpha(0.45f),
        GlowReach = 22,
    };

    /// <summary>
    /// The hull boost passes no sign, so its button is never covered. Its figure comes from the
    /// window's own constant, so the wording follows the amount.
    /// </summary>
    private static Widget Boosts() => Row(
        Boost("BtnHpUP", null, Icons.Heart, FormattableString.Invariant($"Hull +{DefencePlayWindow.RepairHitPoints}"), BattleColors.Hull),
        Boost("BtnEnergyUP", "EnergyUPSign", Icons.Bolt, "Energy ×2", BattleColors.Energy),
        Boost("BtnAtkUP", "DamageUPSign", Icons.Burst, "Damage ×2", BattleColors.Damage)).Spacing(14);

    /// <summary>A video button and, in the same place, the sign that takes over while its boost runs.</summary>
    private static Widget Boost(string button, string? sign, Sprite icon, string text, Color color)
    {
        // A function and not a shared widget, since the button and the sign each need a copy, in
        // different tints.
        Widget Wording(Color tint) => Row(Icon(icon, 38).Tint(tint), Heading(text).FontSize(30)).Spacing(8);

        Widget badge = LockBadge(Icons.Video).Size(56).Right(14).Y(0);
        Widget place = Group(PlateButton(button, Plates.Glass.Rounded(), Wording(color).Left(22), badge).Fill()).Size(330, 86);
        // The sign fills the same 330 by 86 as the button and is added after it, so it hides the
        // button when shown.
        return sign is null ? place : place.Holding(Shape(Glowing(color), Wording(Theme.Light)).Fill().Named(sign).Hidden());
    }

    private static Widget Gauge(Sprite icon, string caption, Color color, string labelName, string start)
    {
        // The caption also names the bar, as in "HULLBar", and the lookup below builds the same
        // name again. A new caption therefore renames the bar.
        Widget gauge = Shape(Plates.Surface.Rounded(28) with { GlowReach = 0 },
            Icon(icon, 56).Tint(color).Left(20),
            Caption(caption).FontSize(26).Tracked().Left(96).Top(14),
            Title(start).FontSize(42).Tint(color).Right(24).Top(3).Named(labelName).Out(out Text label),
            FillBar(caption + "Bar", color).FillWidth(92, 22).Bottom(12).Height(24));
        gauge.With<PercentGauge>(meter => (meter.label, meter.bar) = (label, gauge.Part(caption + "Bar").Get<Image>()));

        // With a size of 0 the mark is only an anchor near the icon. LossMark moves the label
        // inside it and fades this group, so neither the resting place nor the gauge's own opacity
        // is touched.
        Widget loss = Group(Display().FontSize(68).Shadowed().Out(out Text amount)).Size(0).Left(56).Top(-10).With<CanvasGroup>();
        loss.With<LossMark>(mark => (mark.gauge, mark.label, mark.group) = (gauge.Get<PercentGauge>(), amount, loss.Get<CanvasGroup>()));
        return gauge.Holding(loss).Size(GaugeWidth, GaugeHeight);
    }

    /// <summary>
    /// Four tips in two columns make two rows, 2 × 46 + 6 = 98 high, which fits the panel's 120. A
    /// fifth would add a row and overflow it.
    /// </summary>
    private static Widget Tips() => Shape(Plates.Opaque.Rounded(36) with { Rim = Theme.Cool.WithAlpha(0.6f), GlowReach = 24 },
            Grid(2, new Vector2(TipWidth, TipHeight),
                    Tip(Icons.Bolt, BattleColors.Energy, "Cards cost energy"),
                    Tip(Icons.Burst, BattleColors.Damage, "A card's total damage"),
                    Tip(Icons.Shield, BattleColors.Shield, "Break the shield first"),
                    Tip(Icons.Heart, BattleColors.Hull, MissileTip))
                .With<GridLayoutGroup>(grid => grid.spacing = new Vector2(8, 6)).Left(24),
            PrimaryButton("BtnTipsOK", "Got it").Size(196, 88).Right(16))
        .FillWidth(Side).Top(TipsTop).Height(TipsHeight).Blocking().Appearing();

    /// <summary>
    /// The text starts at 52, which leaves 316 of TipWidth for the wording.
    /// </summary>
    private static Widget Tip(Sprite icon, Color color, string text) =>
        Group(Icon(icon, 40).Tint(color).Left(), Heading(text).FontSize(29).Left(52));
}
