using System.Diagnostics;
using Craterfall.Desktop;
using Craterfall.Driver;
using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Screens;
using OrvelEngine;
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
    private const int LatencyBarrages = 8;

    /// <summary>Long enough for the pictures of every planet to be made and shown.</summary>
    private const float CarouselSeconds = 3f;

    /// <summary>A pace that no machine keeps in this load, so that the pacer never has time to spare.</summary>
    private const int UnreachablePace = 1000;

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

        // The way back in, now that the player is no newcomer: the loading screen, and the carousel with every planet on it.
        player.ReturnToModeMenu();
        var first = load._frames.Count;
        player.Click("BtnStart");
        player.WaitForWindow<HomeWindow>();
        player.WaitSeconds(CarouselSeconds);
        Figures.Print(PlanetBench.CarouselLongestFrame, load._frames[first..].Max());
    }

    /// <summary>
    /// How long each press of the barrages takes to show, in the frame loop that players get: paced, with the window's own input. At
    /// the game's pace a press comes at any moment of a frame, and may wait through the pacer's nap.
    /// </summary>
    public static void MeasureLatency()
    {
        using var window = new WindowHost(new WindowOptions { Size = PlanetBench.Size });
        using var game = new ScratchGame();
        var player = new Player(window, game.Options);
        player.WaitUntil(() => player.Sees(nameof(ModeWindow)));
        var load = new PlanetLoad(player);
        load.Barrage();
        var latency = new InputLatency(window);
        var luck = new Random(1);
        var (worstSwaps, worstMedian, ownPace) = (0, 0.0, Application.targetFrameRate);
        foreach (var (pace, framesPerSecond) in new[] { ("capped", ownPace), ("behind", UnreachablePace) })
        {
            Application.targetFrameRate = framesPerSecond;
            var first = latency.Samples.Count;
            for (var barrage = 0; barrage < LatencyBarrages; barrage++)
            {
                load.Barrage(() =>
                {
                    if (framesPerSecond == ownPace)
                    {
                        System.Threading.Thread.Sleep(TimeSpan.FromSeconds(luck.NextDouble() / framesPerSecond));
                    }

                    latency.Pressing();
                });
            }

            player.Wait();
            var samples = latency.Samples.Skip(first).ToList();
            if (samples.Count != latency.Presses - first)
            {
                throw new ScenarioException($"Only {samples.Count} of {latency.Presses - first} presses were shown.");
            }

            var (swaps, median) = (samples.Max(sample => sample.Swaps), Figures.Percentile(samples.Select(sample => sample.Milliseconds), 0.5));
            Figures.Print($"{PlanetBench.LatencyFrames}_{pace}", swaps);
            Figures.Print($"{PlanetBench.LatencyMilliseconds}_{pace}", median);
            Figures.Print($"{PlanetBench.LatencyMilliseconds}_{pace}_p99", Figures.Percentile(samples.Select(sample => sample.Milliseconds), 0.99));
            (worstSwaps, worstMedian) = (Math.Max(worstSwaps, swaps), Math.Max(worstMedian, median));
        }

        Application.targetFrameRate = ownPace;
        Figures.Print(PlanetBench.LatencyFrames, worstSwaps);
        Figures.Print(PlanetBench.LatencyMilliseconds, worstMedian);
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

    /// <summary>The frames of a barrage. <paramref name="pressing"/> runs just before each press.</summary>
    private List<double> Barrage(Action? pressing = null)
    {
        _player.BrushOff();
        _player.Planet().mBlood = Planet.SelectedRecord.HP;
        var first = _frames.Count;
        foreach (var (index, weapon) in s_barrage.Index())
        {
            Select(weapon);
            pressing?.Invoke();
            _player.TapPlanet(index % 2 - 0.5f, index / 2 - 0.5f);
        }

        Select(WeaponType.Laser);
        pressing?.Invoke();
        _player.SweepLaser(SweepSeconds);
        return _frames[first..];
    }
}
