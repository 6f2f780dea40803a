using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The components that run a flight, on one object that is always active. The panels fill in their fields as they are built.</summary>
internal sealed class FlightCrew(GameObject host, IReadOnlyList<PlayerShip> ships)
{
    /// <summary>Ship 1 first.</summary>
    public IReadOnlyList<PlayerShip> Ships => ships;

    /// <summary>The one that flies in this scene, whatever is chosen in the shipyard meanwhile.</summary>
    public PlayerShip Ship { get; } = ships[PlayersManager.ship - 1];

    public MainMenu Menu { get; } = host.AddComponent<MainMenu>();

    public Level Level { get; } = host.AddComponent<Level>();

    public EnemySpawner Spawner { get; } = host.AddComponent<EnemySpawner>();

    public PlayersManager Hangar { get; } = host.AddComponent<PlayersManager>();

    public Flying.Score Shipyard { get; } = host.AddComponent<Flying.Score>();

    public ShipPurchase Purchase { get; } = host.AddComponent<ShipPurchase>();

    public gift_btn Gift { get; } = host.AddComponent<gift_btn>();

    public Music Music { get; } = host.AddComponent<Music>();

    public langue Words { get; } = host.AddComponent<langue>();

    public Langue_level PauseWords { get; } = host.AddComponent<Langue_level>();

    public exit Exit { get; } = host.AddComponent<exit>();
}
