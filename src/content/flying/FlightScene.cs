using Craterfall.Flying;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The scene in which a flight takes place.</summary>
public static class FlightScene
{
    public const string Name = "FlightScene";

    private const float WallThickness = 4f;

    /// <summary>From the middle of the screen to its top right corner, in world units.</summary>
    public static Vector2 HalfView { get; } = new(4.5f, 8f);

    /// <summary>Inside the boundaries. There is room above the screen for the boss to wait unseen.</summary>
    public static Rect Field { get; } = new(-7f, -9.6f, 14f, 22.6f);

    internal static float PixelsPerUnit => Screen.height / (2 * HalfView.y);

    internal static void Build()
    {
        BuildCamera();
        FlightSky.Build();
        BuildBoundaries();

        List<PlayerShip> ships = [.. FlightBalance.Ships.Select(Fleet.Build)];
        var flight = new FlightCrew(new GameObject("Flight"), ships);
        flight.Hangar.players = [.. ships.Select(ship => ship.gameObject).Reverse()];
        flight.Spawner.WaveConfigs = FlightWaves.Build(Arrivals.Build);
        AddSounds(flight);
        FlightPanels.Build(flight);
    }

    private static void BuildCamera()
    {
        var eye = new GameObject("Main Camera") { tag = Camera.MainTag, transform = { position = Vector3.back * 10 } };
        eye.AddComponent<Camera>(camera =>
            (camera.orthographic, camera.orthographicSize, camera.backgroundColor) = (true, HalfView.y, Theme.Night));
    }

    // They have no bodies, and so do not remove one another where they meet.
    private static void BuildBoundaries()
    {
        foreach (Vector2 side in (Vector2[])[Vector2.up, Vector2.down, Vector2.left, Vector2.right])
        {
            var wall = new GameObject("Boundary");
            wall.transform.position = Field.center + (Vector2.Scale(side, Field.size + (Vector2.one * WallThickness)) / 2);
            wall.AddComponent<BoxCollider2D>().size =
                side.x == 0 ? new Vector2(Field.width * 2, WallThickness) : new Vector2(WallThickness, Field.height * 2);
            wall.AddComponent<ColiderStop>();
        }
    }

    private static void AddSounds(FlightCrew flight)
    {
        Music music = flight.Music;
        music.gameObject.AddComponent<AudioSource>(source =>
            (source.clip, source.loop, source.playOnAwake, source.volume) = (SoundContent.Clip("FlightMusic"), true, true, 0));
        music.Btn_Next = music.Btn_Exit = music.Btn_play = music.Btn_win = music.Btn_showDialog = SoundContent.Clip("Button");
        music.Btn_use = SoundContent.Clip("SfxPickup");
        flight.Level.wi = SoundContent.Clip("SfxResult");
        flight.Gift.win = SoundContent.Clip("SfxGift");
    }
}
