using OrvelEngine;

namespace Craterfall.Flying;

/// <summary>Activates the chosen ship as the flying scene wakes, so a new choice flies from the next load on.</summary>
public sealed class PlayersManager : Behaviour
{
    public const int ShipCount = 6;

    /// <summary>The chosen ship, 1 to 6. It is not stored.</summary>
    public static int ship = 1;

    /// <summary>Ship 6 first, ship 1 last.</summary>
    public List<GameObject> players = [];

    public void p1() => ship = 1;

    public void p2() => ship = 2;

    public void p3() => ship = 3;

    public void p4() => ship = 4;

    public void p5() => ship = 5;

    public void p6() => ship = 6;

    protected override void Awake() => players.ElementAtOrDefault(ShipCount - ship)?.SetActive(true);
}
