using System.Diagnostics;
using Craterfall.Desktop;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine.Hosting;

namespace Craterfall.Dev;

/// <summary>
/// Plays the heaviest that a player can, and times the frames: ship, black hole, salvo and hail under way, and a laser sweeping.
/// </summary>
internal sealed class PlanetLoad
{
    private const int Barrages = 8;
    private const float SweepSeconds = 2.5f;
    private const int IdleFrames = 150;

    /// <summary>Those that last longest go first, so that all are under way together.</summary>
    private static readonly WeaponType[] s_barrage =
        [WeaponType.SpaceShipMissile, WeaponType.BlackHole, WeaponType.LotsOfMissiles, WeaponType.LotsOfFallingStones];

    private readonly Player _player;
    private readonly List<double> _frames = new(capacity: 10_000);
    private long _lastFrameEnd;

    private PlanetLoad(Player player)
    {
        _player = player;
        player.StartPlanetMode(PlanetType.Gerta);
        _lastFrameEnd = Stopwatch.GetTimestamp();
        player.FrameEnded += TimeFrame;
    }

    public static void MeasureHeadless()
    {
        using var game = new ScratchGame();
        Figures.Print(PlanetBench.Logic, new PlanetLoad(new Player(new HeadlessHost(), game.Options)).TimeBarrages().Average());
    }

    public static void MeasureInWindow()
    {
        using var window = new WindowHost(new WindowOptions { Size = PlanetBench.Size, IsScripted = true });
        using var game = new ScratchGame();
        var player = new Player(window, game.Options);
        player.WaitUntil(() => player.Sees(nameof(ModeWindow)));
        Console.WriteLine(PlanetBench.FirstFrame);

        var load = new PlanetLoad(player);
        Figures.Print(PlanetBench.IdleAllocation, load.IdleAllocation());
        var frames = load.TimeBarrages();
        Figures.Print(PlanetBench.MedianFrame, Figures.Percentile(frames, 0.5));
        Figures.Print(PlanetBench.SlowFrame, Figures.Percentile(frames, 0.99));

        // Every first use counts here: of each weapon above, and now of the picker, the warp and another planet.
        player.BrushOff();
        player.TravelTo(PlanetType.Vendara);
        Figures.Print(PlanetBench.LongestFrame, load._frames.Max());
    }

    /// <summary>Times every draw of the barrages, after one to warm up, and prints what each pass and shader cost a frame.</summary>
    public static void ProfileDraws()
    {
        using var window = new WindowHost(new WindowOptions { Size = PlanetBench.Size, IsScripted = true });
        using var game = new ScratchGame();
        using var profile = new DrawProfile();
        var player = new Player(window, game.Options);
        player.WaitUntil(() => player.Sees(nameof(ModeWindow)));
        var load = new PlanetLoad(player);
        load.Barrage();
        window.Profile = profile;
        for (var barrage = 0; barrage < PlanetProfile.Barrages; barrage++)
        {
            load.Barrage();
        }

        window.Profile = null;
        PlanetProfile.Print(profile);
    }

    private static void Select(WeaponType weapon) => GlobalEvent.DispatchEvent(EnumLogicMsg.SelectWeapon, weapon);

    private void TimeFrame()
    {
        var now = Stopwatch.GetTimestamp();
        _frames.Add(Stopwatch.GetElapsedTime(_lastFrameEnd, now).TotalMilliseconds);
        _lastFrameEnd = now;
    }

    private double IdleAllocation()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        _player.Wait(IdleFrames);
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / IdleFrames;
    }

    /// <summary>The frames of every barrage but the first, in which the code is still being compiled.</summary>
    private List<double> TimeBarrages()
    {
        Barrage();
        return [.. Enumerable.Range(0, Barrages).SelectMany(_ => Barrage())];
    }

    private List<double> Barrage()
    {
        _player.BrushOff();
        _player.Planet().mBlood = Planet.SelectedRecord.HP;
        var first = _frames.Count;
        foreach (var (index, weapon) in s_barrage.Index())
        {
            Select(weapon);
            _player.TapPlanet(index % 2 - 0.5f, index / 2 - 0.5f);
        }

        Select(WeaponType.Laser);
        _player.SweepLaser(SweepSeconds);
        return _frames[first..];
    }
}
