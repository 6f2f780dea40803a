using Craterfall.Data;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class LaserLauncherTests
{
    private static readonly Vector3 s_belowCamera = new(0f, -4f, 0f);
    private static readonly Vector3 s_templateScale = Vector3.one * 2f;
    private static readonly Quaternion s_templateTurn = Quaternion.Euler(10f, 20f, 30f);

    /// <summary>
    /// Each selection hangs a new laser object four units below the camera and each unload destroys it. The ice and fire lasers
    /// start unscaled and square with the world, and the plain one keeps the scale and turn its template was made with.
    /// </summary>
    [Fact]
    public void A_selected_laser_hangs_below_the_camera_until_it_is_unloaded() => World.Run(() =>
    {
        // The shipped laser templates, each copied with a scale and a turn of its own.
        foreach (var shipped in new[] { "WeaponLaser", "WeaponIceLaser", "WeaponFireLaser" })
        {
            Resources.Register("Fixtures/" + Tilted(shipped), () =>
            {
                var template = EngineObject.Instantiate(ResourceManager.Load<GameObject>(shipped)!);
                template.transform.localScale = s_templateScale;
                template.transform.rotation = s_templateTurn;
                return template;
            });
        }

        SavedGame.Load();
        var camera = new GameObject("Main Camera") { tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        (camera.transform.position, camera.transform.rotation) = (new Vector3(3f, 20f, -70f), Quaternion.Euler(25f, 125f, 0f));

        (WeaponControlBase Launcher, bool Squares)[] cases =
        [
            (new WeaponControlLaser(WeaponType.Laser), false),
            (new WeaponControlIceLaser(WeaponType.IceLaser), true),
            (new WeaponControlFireLaser(WeaponType.FireLaser), true),
        ];

        foreach (var (launcher, squares) in cases)
        {
            var weapon = launcher.mWeaponType;
            var record = AppConfigManager.GetWeaponData(weapon)!;
            var shipped = record.PrefabName;
            record.PrefabName = Tilted(shipped);

            GameObject? previous = null;
            for (var selection = 0; selection < 2; selection++)
            {
                launcher.Loading(camera.transform);
                var laser = Hanging(camera.transform);
                Assert.NotSame(previous, laser);
                Assert.Equal((weapon, s_belowCamera), (weapon, laser.transform.localPosition));
                Assert.Equal((weapon, squares ? Vector3.one : s_templateScale), (weapon, laser.transform.localScale));
                Assert.InRange(Quaternion.Angle(laser.transform.rotation, squares ? Quaternion.identity : s_templateTurn), 0f, 0.1f);

                launcher.Unload();
                World.Step();
                Assert.False(laser.Exists(), $"{weapon}: its laser outlived the unload.");
                previous = laser;
            }
        }
    });

    private static string Tilted(string template) => "Tilted" + template;

    private static GameObject Hanging(Transform camera) =>
        Assert.Single(Enumerable.Range(0, camera.childCount).Select(camera.GetChild), child => child.GetComponent<Laser>() != null).gameObject;
}
