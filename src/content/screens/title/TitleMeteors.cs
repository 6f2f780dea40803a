using System.Collections;
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>Drops a few of the game's own meteors, silently, on the planet that carries it.</summary>
public sealed class TitleMeteors : Behaviour, IGetDamaged
{
    private const float IntervalSeconds = 3.2f;

    /// <summary>From just outside the top right of the screen, as the camera sees it.</summary>
    private static readonly Vector3 s_approach = new(17f, 15f, -9f);

    /// <summary>Where they land, in radii from the centre of the planet's face.</summary>
    private static readonly Vector2[] s_targets =
        [new(0.42f, 0.4f), new(0.1f, 0.05f), new(0.62f, -0.1f), new(0.15f, 0.68f), new(0.5f, 0.3f), new(0.3f, -0.25f), new(0.6f, 0.55f)];

    public void GetDamaged(float value)
    {
        // The title's planet takes craters, but has no hit points to lose.
    }

    protected override void Start() => StartRoutine(Rain());

    private static IEnumerator Rain()
    {
        foreach (Vector2 spot in s_targets)
        {
            Drop(SpaceScenery.OpeningView * new Vector3(spot.x, spot.y, -MathF.Sqrt(1f - spot.sqrMagnitude)) * Planets.Radius);
            yield return new WaitForSeconds(IntervalSeconds);
        }
    }

    private static void Drop(Vector3 target)
    {
        WeaponData record = AppConfigManager.GetWeaponData(WeaponType.FallingStone)!.Clone();
        record.AudioName = record.FireAudioName = "";
        var meteor = GameObjectManager.CreateGameObjectByPool(record.PrefabName, null, true).RequireComponent<WeaponBase>();
        meteor.transform.position = target + (SpaceScenery.OpeningView * s_approach);
        meteor.Loading(WeaponType.FallingStone, target, record);
        meteor.Fire();
    }
}
