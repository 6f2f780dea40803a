/*
 * Builds the instruments drawn over a flight and hands the live ones to the objects that drive
 * them: the score text, pause button and start picture go to flight.Menu, and the picture also to
 * flight.Spawner. What changes during play is read anew in each frame by Mirroring and Counting
 * callbacks. Build ties the visibility of the whole layer and the Esc key to IsFlying, which reads
 * the win and game-over panels. FlightPanels creates those panels after this one, so IsFlying may
 * be called only from a callback, not while the widgets are being built.
 */
using Craterfall.Flying;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Content.FlightPanels;
using static Craterfall.Content.Kit;

namespace Craterfall.Content;

/// <summary>What is shown over a running flight. Only the pause button takes the pointer, which would halt the ship.</summary>
internal static class FlightHud
{
    /// <summary>
    /// Doubles as the side margin of the health plate and the pause button.
    /// </summary>
    private const float TopGap = 36;
    /// <summary>
    /// The filled part is 16 narrower, 992, which leaves 8 at either end.
    /// </summary>
    private const float BossBarWidth = 1008;

    private static readonly PlateStyle s_bossHealth = new(new Shading(Color.Hex(0xF0405C), Color.Hex(0xA00C34)), Radius: 5);

    private static readonly PlateStyle s_warning =
        new(Color.Hex(0xB00A30, 0.5f), Radius: 0) { Rim = Theme.Danger, RimWidth = 4, Glow = Theme.Danger.WithAlpha(0.4f) };

    /// <summary>It makes way for the panels that end a flight.</summary>
    public static Widget Build(FlightCrew flight) => Instruments(flight).With<CanvasGroup>().Out(out CanvasGroup group)
        .Mirroring(() => group.alpha = IsFlying(flight) ? 1 : 0)
        .EscapePresses("BtnPause", answersWhile: () => IsFlying(flight));

    /// <summary>Until the flight has ended in a win or a game over. Meanwhile Esc pauses it.</summary>
    private static bool IsFlying(FlightCrew flight) => !flight.Level.win.activeSelf && !flight.Menu.gameOver.activeSelf;

    /// <summary>
    /// Later children are drawn over earlier ones, so the dark gradient comes first to lie behind
    /// the score and health.
    /// </summary>
    private static Widget Instruments(FlightCrew flight) => Layer(
        Shape(new PlateStyle(new Shading(Theme.Night.WithAlpha(0.75f), Theme.Night.WithAlpha(0)), Radius: 0)).FillWidth().Top().Height(300),
        Health(flight.Ship).Left(TopGap).Top(TopGap),
        Column(
            Caption(Said("SCORE", "SCORE", "PUNTOS")).FontSize(24).Tracked().Shadowed(),
            Title("0").FontSize(72).Shadowed().Named("TextScore").Out(out flight.Menu.scoreTmp)).Spacing(-14).Top(TopGap - 2),
        IconButton("BtnPause", Icons.Pause).Right(TopGap).Top(TopGap).Calling(flight, menu => menu.pause(), music => music.btn_showDialog())
            .Out(out flight.Menu.pauseButton),
        BossBar(flight),
        StartPicture(flight)).Named("Hud");

    private static Widget Health(PlayerShip ship)
    {
        const float LowShare = 0.3f;
        // Taken once as the panel is built, so the ship must still have its full health then. With
        // 100, the colour turns to danger at 30 and below.
        int full = ship.health;
        Widget bar = ProgressBar("HealthBar", Color.white).Size(216, 26).Left(104).Bottom(22)
            .With<Slider>(slider => (slider.maxValue, slider.value) = (full, full));
        bar.With<Damage>(damage => damage.slider = bar.Get<Slider>());
        Graphic fill = bar.Get<Slider>().fillRect!.gameObject.RequireComponent<Graphic>();
        // A hit can take health below zero, and the number then stays at 0. Heart and bar share
        // one colour, chosen again in each frame, so a repair above the limit turns both back.
        return Shape(Plates.Glass,
                Icon(Icons.Heart, 60).Left(26).Out(out Graphic heart),
                Heading().FontSize(Theme.BodySize).Left(108).Top(10).Named("TextHealth").Counting(() => Math.Max(0, ship.health)),
                bar)
            .Size(346, Theme.IconButtonSize)
            .Mirroring(() => heart.color = fill.color = ship.health <= full * LowShare ? Theme.Danger : Theme.Good);
    }

    /// <summary>The bar is active from the start, for the boss to find, and fades in once it has.</summary>
    private static Widget BossBar(FlightCrew flight)
    {
        int shotDamage = flight.Ship.laserPrefabs!.RequireComponent<Damage>().demage;
        // The number of shots that destroy the boss, times the scale that one hit is worth. The
        // cast keeps the fraction for rounding up: health 100 at 30 a shot gives 3.33, so 4 hits,
        // where whole-number division would give 3.
        float fullScale = Mathf.CeilToInt((float)FlightBalance.Opponents[Arrivals.Boss].Health / shotDamage) * boss_bar.ScalePerHit;
        // The width is divided by fullScale and the scale multiplies it back, so the bar starts at
        // 992 whatever the boss's health. Changing only one of the two would make it too long or
        // too short.
        Widget fill = Shape(s_bossHealth).Size((BossBarWidth - 16) / fullScale, 38).Left(8).Named("BossBar").With<boss_bar>();
        fill.Rect.localScale = new Vector3(fullScale, 1, 1);

        Widget gauge = Group(
                Shape(Plates.Sunken.Rounded(14), fill).Fill(),
                Heading(Arrivals.Boss.ToUpperInvariant()).FontSize(26).Tracked(0.3f))
            .Size(BossBarWidth, 52).Top(176).With<CanvasGroup>(group => group.alpha = 0);
        // The plate reaches 10 past both screen edges, which puts its side rims out of sight and
        // leaves a band with a line above and below.
        Widget warning = Shape(s_warning,
                Row(Icon(Icons.Warning, 96), Display(Said("WARNING", "ALERTE", "ALERTA")).Tracked(0.1f).Shadowed(), Icon(Icons.Warning, 96)).Spacing(40))
            .FillWidth(-10).Height(170).Y(300).Named("BossWarning").With<CanvasGroup>(group => group.alpha = 0);
        return Layer(gauge, warning)
            .With<BossAlarm>(alarm => (alarm.gauge, alarm.warning) = (gauge.Get<CanvasGroup>(), warning.Get<CanvasGroup>()));
    }

    private static Widget StartPicture(FlightCrew flight)
    {
        Widget picture = Column(
                Display(Said("GET READY", "EN PISTE", "PREPÁRATE")).Tracked(0.06f).Shadowed(),
                Heading(Said("Move the mouse to steer", "Bougez la souris pour piloter", "Mueve el ratón para pilotar")).Shadowed(),
                Spacer(),
                Row(Legend("Repair", Said("Repair", "Réparation", "Reparación")), Legend("Spread", Said("Spread", "Éventail", "Abanico"))))
            .Spacing(14).Y(330).Named("StartImage").Appearing().Out(out flight.Menu.StartImage);
        // Menu and spawner hold the same object, so either sees it go when the other removes it.
        flight.Spawner.StartImage = picture.Object;
        return picture.With<Opening>(opening => opening.menu = flight.Menu);

        static Widget Legend(string pickup, string name) => Chip(Icon(CraftLook.Of(pickup).Drawing, 72), Body(name).Tint(Theme.Light));
    }

    /// <summary>Has the start picture removed as the first wave comes, and fades it out before that.</summary>
    private sealed class Opening : Behaviour
    {
        /// <summary>
        /// Together with FadeSeconds this gives full opacity until 2.4 seconds, half at 2.65 and
        /// nothing from 2.9. The removal begun in Start must not come earlier, or it would cut the
        /// fade short.
        /// </summary>
        private const float GoneAt = 2.9f;
        private const float FadeSeconds = 0.5f;

        public MainMenu menu = null!;

        private float _age;

        /// <summary>
        /// The menu field is set while the widget is built, before the engine calls Start.
        /// </summary>
        protected override void Start() => menu.StartDestroy();

        // A pause stops its clock, and its big words would stand out above the pause panel.
        protected override void LateUpdate()
        {
            _age += Time.deltaTime;
            gameObject.RequireComponent<CanvasGroup>().alpha = menu.pause_panel.activeSelf ? 0 : Mathf.Clamp01((GoneAt - _age) / FadeSeconds);
        }
    }
}
