using Craterfall.Frame;
using Craterfall.Gameplay;
using Craterfall.Sdk;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class LauncherTests
{
    private const float Frame = 1f / 30f;

    // Each extreme of a box's side must be reached to within this share of its width, so that a narrower box fails.
    private const float Reach = 0.08f;

    // A planet off the origin and a camera off every axis, so that a sign or an axis taken wrongly moves the start points.
    private static readonly Vector3 s_planet = new(1f, -2f, 3f);
    private static readonly Vector3 s_camera = new(-30f, 40f, -50f);
    private static readonly Vector3 s_touched = s_planet + (s_camera - s_planet).normalized * 20f + new Vector3(0f, 1f, 0f);

    private static readonly Vector3 s_salvoAim = new(3f, 3f, 3f);

    /// <summary>
    /// Each launcher, fired many times from one camera: it takes no attack within its cooldown and the next one after it, each
    /// projectile starts at the launch distance behind the camera plus an offset within the launcher's box and reaching its
    /// corners, aims where it should, and analytics and the use count hear of it as often as they should.
    /// </summary>
    [Fact]
    public void Every_launcher_cools_down_scatters_and_reports_as_its_table_says() => World.Run(() =>
    {
        Resources.Register("Fixtures/" + Probe.Name, () => new GameObject(Probe.Name).AddComponent<Probe>().gameObject);
        SavedGame.Load();
        Timer.Init();
        MonoBehaviourRuntime.Instance.OnUpdate += () => ApplicationManager.s_OnApplicationUpdate!();
        var analytics = new Events();
        SdkServices.Analytics = analytics;
        var camera = new GameObject("Camera").transform;
        camera.position = s_camera;
        var planet = new GameObject("Planet").transform;
        planet.position = s_planet;

        (WeaponControlBase Launcher, float CoolDown, float Distance, Vector3 Min, Vector3 Max, string Event, int Attacks, int Shots, int Reports)[] cases =
        [
            (new WeaponControlFallStone(WeaponType.FallingStone), 0.5f, 3f, new(-2, -2, -2), new(2, 2, 2), "click_meteorite", 90, 1, 1),
            (new WeaponControlMissile(WeaponType.Missile), 0.5f, 4f, new(-3, -3, -3), new(3, 3, 3), "click_missile", 90, 1, 1),
            (new WeaponControlMoon(WeaponType.Moon), 1f, 3f, new(0, -6, 0), new(0, -2, 0), "click_lunar_impact", 90, 1, 1),
            (new WeaponControlBlackHole(WeaponType.BlackHole), 2f, float.NaN, default, default, "click_black_hole", 10, 1, 1),
            (new WeaponControlSpaceShipMissile(WeaponType.SpaceShipMissile), 3f, 4f, new(-2, 1, -1), new(2, 3, 1), "click_spaceship", 90, 1, 1),
            (new WeaponControlLotsOfFallStones(WeaponType.LotsOfFallingStones), 1f, 5f, new(-3, -3, -3), new(3, 3, 3), "click_meteor", 12, 6, 6),
            (new WeaponControlLotsOfMissiles(WeaponType.LotsOfMissiles), 1f, 5f, new(-3, -3, -3), new(3, 3, 3), "click_missiles", 12, 6, 1),
        ];

        foreach (var (launcher, coolDown, distance, min, max, name, attacks, shots, reports) in cases)
        {
            var weapon = launcher.mWeaponType;
            AppConfigManager.GetWeaponData(weapon)!.PrefabName = Probe.Name;

            // Two attacks a little less than the cooldown apart launch once, and a little more apart twice.
            Assert.Equal((weapon, shots), (weapon, Volley(launcher, camera, planet, coolDown, Seconds(coolDown) - 2)));
            Assert.Equal((weapon, 2 * shots), (weapon, Volley(launcher, camera, planet, coolDown, Seconds(coolDown) + 2)));
            UserData.RecordUnlockWeapon(weapon);
            Probe.Shots.Clear();
            analytics.Names.Clear();
            Volley(launcher, camera, planet, coolDown, [.. Enumerable.Repeat(Seconds(coolDown) + 2, attacks - 1)]);
            Assert.Equal((weapon, attacks * shots), (weapon, Probe.Shots.Count));
            Assert.Equal((weapon, attacks * reports), (weapon, analytics.Names.Count(logged => logged == name)));
            Assert.Equal((weapon, attacks * reports), (weapon, Preferences.GetInt(weapon + "_count")));

            if (float.IsNaN(distance))
            {
                Assert.All(Probe.Shots, shot => Assert.Equal((s_touched, s_touched), (shot.Start, shot.Target)));
                continue;
            }

            var behind = s_camera + (s_camera - s_planet).normalized * distance;
            AssertFills(weapon + " start", [.. Probe.Shots.Select(shot => shot.Start - behind)], min, max);
            if (shots == 1)
            {
                Assert.All(Probe.Shots, shot => Assert.Equal(s_touched, shot.Target));
            }
            else
            {
                var beyond = s_touched + (s_planet - s_touched).normalized * 5f;
                AssertFills(weapon + " aim", [.. Probe.Shots.Select(shot => shot.Target - beyond)], -s_salvoAim, s_salvoAim);
            }
        }
    });

    /// <summary>A cooldown runs in game time: at half speed, two stones thrown 0.6 s apart on the wall clock are one stone.</summary>
    [Fact]
    public void A_cooldown_counts_game_time() => World.Run(() =>
    {
        Resources.Register("Fixtures/" + Probe.Name, () => new GameObject(Probe.Name).AddComponent<Probe>().gameObject);
        SavedGame.Load();
        Timer.Init();
        MonoBehaviourRuntime.Instance.OnUpdate += () => ApplicationManager.s_OnApplicationUpdate!();
        var camera = new GameObject("Camera").transform;
        camera.position = s_camera;
        var planet = new GameObject("Planet").transform;
        planet.position = s_planet;
        AppConfigManager.GetWeaponData(WeaponType.FallingStone)!.PrefabName = Probe.Name;

        Time.timeScale = 0.5f;
        Assert.Equal(1, Volley(new WeaponControlFallStone(WeaponType.FallingStone), camera, planet, 1f, Seconds(0.6f)));
    });

    /// <summary>
    /// A salvo fires nothing at the attack and then one shot every half second, six in all, each half second counted from the
    /// frame of the shot before. A second salvo 1.2 s in turns the later shots of both onto its own point, and every missile of
    /// a salvo, but no stone of a hail, is announced in the log by its template before it flies.
    /// </summary>
    [Theory]
    [InlineData(WeaponType.LotsOfMissiles, true)]
    [InlineData(WeaponType.LotsOfFallingStones, false)]
    public void Overlapping_salvos_fire_every_half_second_at_the_newest_point(WeaponType weapon, bool announced) => World.Run(() =>
    {
        const int SecondAttack = 36;
        Resources.Register("Fixtures/" + Probe.Name, () => new GameObject(Probe.Name).AddComponent<Probe>().gameObject);
        SavedGame.Load();
        Timer.Init();
        MonoBehaviourRuntime.Instance.OnUpdate += () => ApplicationManager.s_OnApplicationUpdate!();
        var camera = new GameObject("Camera").transform;
        camera.position = s_camera;
        var planet = new GameObject("Planet").transform;
        planet.position = s_planet;
        AppConfigManager.GetWeaponData(weapon)!.PrefabName = Probe.Name;
        WeaponControlBase launcher = weapon == WeaponType.LotsOfMissiles
            ? new WeaponControlLotsOfMissiles(weapon)
            : new WeaponControlLotsOfFallStones(weapon);
        var secondPoint = s_touched + new Vector3(0f, 30f, 0f);

        var fired = new List<int>();
        launcher.Attack(camera, s_touched, planet);
        for (var frame = 1; frame <= Seconds(6f); frame++)
        {
            Frames(1);
            fired.AddRange(Enumerable.Repeat(frame, Probe.Shots.Count - fired.Count));
            if (frame == SecondAttack)
            {
                launcher.Attack(camera, secondPoint, planet);
            }
        }

        // Shot k of a salvo is due k half seconds after its attack, and each may come up to a frame after the one before.
        int[] due = [.. Enumerable.Range(1, SalvoLauncher.Shots).SelectMany(k => new[] { k * 15, SecondAttack + k * 15 }).Order()];
        Assert.Equal(due.Length, fired.Count);
        Assert.All(due.Zip(fired), pair => Assert.InRange(pair.Second, pair.First, pair.First + SalvoLauncher.Shots));
        Assert.Equal(2, fired.Count(frame => frame < SecondAttack));

        var first = s_touched + (s_planet - s_touched).normalized * 5f;
        var newest = secondPoint + (s_planet - secondPoint).normalized * 5f;
        var reach = s_salvoAim.magnitude + 1e-3f;
        Assert.All(Probe.Shots.Take(2), shot => Assert.InRange(Vector3.Distance(shot.Target, first), 0f, reach));
        Assert.All(Probe.Shots.Skip(2), shot => Assert.InRange(Vector3.Distance(shot.Target, newest), 0f, reach));
        Assert.Equal(Enumerable.Range(1, due.Length).Select(count => announced ? count : 0), Probe.Shots.Select(shot => shot.Announced));
    });

    /// <summary>Attacks at the touched point with these numbers of frames between, and how many shots it made once all have landed.</summary>
    private static int Volley(WeaponControlBase launcher, Transform camera, Transform planet, float coolDown, params int[] gaps)
    {
        var before = Probe.Shots.Count;
        launcher.Attack(camera, s_touched, planet);
        foreach (var gap in gaps)
        {
            Frames(gap);
            launcher.Attack(camera, s_touched, planet);
        }

        Frames(Seconds(coolDown + SalvoLauncher.Shots * 0.5f + 0.5f));
        return Probe.Shots.Count - before;
    }

    private static int Seconds(float seconds) => (int)MathF.Round(seconds / Frame);

    private static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Engine.Step(Frame);
        }
    }

    /// <summary>Every offset lies in the box, and on each axis the offsets reach both ends of it; a flat side is met exactly.</summary>
    private static void AssertFills(string what, Vector3[] offsets, Vector3 min, Vector3 max)
    {
        const float Rounding = 1e-3f;
        Func<Vector3, float>[] axes = [v => v.x, v => v.y, v => v.z];
        foreach (var (axis, at) in axes.Select((at, axis) => (axis, at)))
        {
            float low = at(min), high = at(max), lowest = offsets.Min(at), highest = offsets.Max(at);
            var slack = (high - low) * Reach + Rounding;
            Assert.True(lowest >= low - Rounding && highest <= high + Rounding && lowest <= low + slack && highest >= high - slack,
                $"{what}, axis {axis}: the offsets run from {lowest} to {highest}, not over [{low}, {high}].");
        }
    }

    /// <summary>A projectile that only notes where it was launched from and what at, and goes straight back to its pool.</summary>
    private sealed class Probe : WeaponBase
    {
        public const string Name = "ProbeShot";

        public static readonly List<(Vector3 Start, Vector3 Target, int Announced)> Shots = [];

        public override void Fire()
        {
            Shots.Add((transform.position, mTargetPos, World.Log.Count(line => line == "Fire " + Name)));
            Recycle();
        }
    }

    private sealed class Events : IAnalytics
    {
        public List<string> Names { get; } = [];

        public void LogEvent(string name) => Names.Add(name);

        public void LogEvent(string name, string parameter, object value) => Names.Add(name);

        public void Flush()
        {
        }
    }
}
