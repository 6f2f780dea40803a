using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;
using OrvelEngine.UI;
using static Craterfall.Tests.ScenarioTests.Defence.Battlefield;

namespace Craterfall.Tests.ScenarioTests.Defence;

/// <summary>What the battle's panels leave in sight and in reach, told by the rectangles that they cover on the screen.</summary>
public class ScreenRoomScenarios
{
    // The enemy fires from the end of the entry, so the tips come up over a battle that is already being fought.
    [Fact]
    public void The_tips_cover_neither_the_planet_nor_its_warnings_the_figures_the_cards_or_the_slowdown() => Scenario.Run(player =>
    {
        player.EnterDefenceMode();
        player.Enemy().StopAllRoutines();
        player.WaitUntil(() => player.Hand().Length > 0);
        player.Provoke(DefenceWeaponType.DefenceMissile);
        player.Provoke(DefenceWeaponType.DefenceEMP);
        GlobalEvent.DispatchEvent(EnumLogicMsg.DefenceEMP);
        player.WaitSeconds(0.5f);

        var tips = Shown("PanelTips");
        (string What, Rect Where)[] inSight =
        [
            ("missile warning", Shown("MissileWarning")),
            ("wave warning", Shown("EmpWarning")),
            ("hull", GaugeOf("TMPShield")),
            ("energy", GaugeOf("TMPCost")),
            ("card room", player.BattleScreen().cardRoom.screenRect),
            ("slowdown", Shown("EnergySlow/EnergySlowChip")),
        ];

        Assert.True(player.CanClick("BtnTipsOK"));
        Assert.Empty(inSight.Where(shown => shown.Where.Overlaps(tips)).Select(shown => shown.What));
        var (centre, radius) = PlanetDisc(player);
        Assert.True(radius > Screen.width / 4f, $"The planet is drawn {radius} across.");
        Assert.True(Distance(tips, centre) > radius, $"The tips at {tips} cover the planet drawn round {centre}, {radius} across.");
    });

    // The tips stand still while the panels slide in under them, and fade in as they do: the boosts they lie over must not show
    // round them or through them, not even for a frame, and come into sight as the tips go.
    [Fact]
    public void The_boosts_stay_out_of_sight_under_the_tips_from_the_battle_s_first_frame() => Scenario.Run(player =>
    {
        player.WaitForWindow<Screens.ModeWindow>();
        player.Click("BtnDefence");
        player.WaitUntil(() => SceneManager.activeScene.name == nameof(SceneName.DefenceScene));
        string[] boosts = ["BtnHpUP", "BtnEnergyUP", "BtnAtkUP"];
        bool Drawn(string name) => Only(name) is var boost && boost.screenRect.Overlaps(Screen.safeArea) && Alpha(boost) > 0;
        for (var frame = 0; frame < 30; frame++, player.Wait())
        {
            Assert.True(player.Sees("PanelTips"));
            Assert.False(boosts.Any(Drawn), $"A boost shows round the tips {frame} frames into the battle.");
        }

        player.Click("BtnTipsOK");
        Assert.All(boosts, boost => Assert.True(Drawn(boost)));
    });

    // A press meant for a card, as the battle ends, must meet nothing that answers.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_way_on_from_a_result_lies_where_a_card_stood(bool isWon) => Run(player =>
    {
        player.WaitUntil(() => player.Hand().Length == player.BattleScreen().cardLimit);
        Rect[] slots = [.. player.Hand().Select(card => ((RectTransform)card.transform).screenRect)];
        Assert.All(player.CardPlaces().Zip(slots), place => Assert.True(place.Second.Contains(place.First)));

        (isWon ? (Action)(() => player.Enemy().GetDamaged(5000f)) : () => player.Cockpit().GetDamaged(5000))();
        string[] wayOn = isWon ? ["BtnNext"] : ["BtnYes", "BtnNo"];

        // Out of the way, and still holding its clicks for a moment, as a window does that comes up by itself.
        player.WaitSeconds(UI.UIWindowBase.UnaskedClickHoldSeconds * 0.6f);
        Assert.All(wayOn, button => Assert.True(ClickHold.Covers(Only(button))));
        foreach (var button in wayOn)
        {
            player.Locate(button);
            Assert.DoesNotContain(slots, slot => slot.Overlaps(Shown(button)));
        }
    });

    private static Rect Shown(string name) => Only(name).screenRect;

    private static float Alpha(Transform shown) =>
        (shown.GetComponent<CanvasGroup>()?.alpha ?? 1) * (shown.parent is { } parent ? Alpha(parent) : 1);

    private static RectTransform Only(string name)
    {
        RectTransform[] shown = [.. Controls.Named(name)];
        Assert.True(shown.Length == 1, $"\"{name}\" is shown {shown.Length} times.");
        return shown[0];
    }

    /// <summary>The whole gauge round a figure.</summary>
    private static Rect GaugeOf(string figure) => ((RectTransform)Only(figure).parent!).screenRect;

    /// <summary>Where the globe is drawn: every point of its mesh, seen through the camera.</summary>
    private static (Vector2 Centre, float Radius) PlanetDisc(Player player)
    {
        var camera = Camera.main!;
        var planet = player.Enemy().transform;
        var centre = (Vector2)camera.WorldToScreenPoint(planet.position);
        var points = planet.GetComponent<MeshFilter>()!.sharedMesh!.vertices;
        return (centre, points.Max(point => Vector2.Distance(centre, camera.WorldToScreenPoint(planet.TransformPoint(point)))));
    }

    private static float Distance(Rect rect, Vector2 point) =>
        Vector2.Distance(point, new Vector2(Math.Clamp(point.x, rect.xMin, rect.xMax), Math.Clamp(point.y, rect.yMin, rect.yMax)));
}
