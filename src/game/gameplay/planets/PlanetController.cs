using System.Collections;
using Craterfall.Frame;
using Craterfall.Sdk;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Brings the selected planet into the scene, and swaps it when the player picks another or jumps on.</summary>
public class PlanetController : Behaviour
{
    /// <summary>The planet in play. During a jump it is the one just parked.</summary>
    public static GameObject? CurPlanet;

    public IEnumerator SelectPlanet()
    {
        Park();
        yield return new WaitForEndOfFrame();
        BringIn();
    }

    protected override void Start()
    {
        GlobalEvent.AddEvent(EnumLogicMsg.ArriveTargetPlanet, ArriveTargetPlanetCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.StartJump, StartJumpCallBack);
        GlobalEvent.AddEvent(EnumLogicMsg.SelectPlanet, SelectPlanet);
        StartRoutine(SelectPlanet());
    }

    protected override void OnDestroy()
    {
        GlobalEvent.RemoveEvent(EnumLogicMsg.ArriveTargetPlanet, ArriveTargetPlanetCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.StartJump, StartJumpCallBack);
        GlobalEvent.RemoveEvent(EnumLogicMsg.SelectPlanet, SelectPlanet);
    }

    private static void Park()
    {
        if (!CurPlanet.Exists() || !CurPlanet.activeSelf)
        {
            return;
        }

        // Shots in flight would hit the next planet, and those that are this one's children would wake with it on its next use.
        foreach (var weapon in FindObjectsOfType<WeaponBase>().Where(weapon => weapon is not Laser).ToList())
        {
            AnimSystem.StopAnim(weapon.gameObject, false);
            GameObjectManager.DestroyGameObjectByPool(weapon.gameObject, true);
        }

        // A hit's shake must not go on moving the planet once it is parked: the pool may hand it straight back.
        Tweens.Kill(CurPlanet.transform);
        GameObjectManager.DestroyGameObjectByPool(CurPlanet, true);
    }

    // The planet renews its paint and its shape itself as it wakes.
    private static void BringIn()
    {
        var record = Planet.SelectedRecord;
        CurPlanet = GameObjectManager.CreateGameObjectByPool(record.PrefabName, null, true);
        CurPlanet.RequireComponent<Planet>().mBlood = record.HP;
        CurPlanet.transform.position = Vector3.zero;
        CurPlanet.transform.rotation = Quaternion.identity;
    }

    // Of two selections in one frame only the later may bring a planet.
    private void SelectPlanet(params object[] args)
    {
        StopAllRoutines();
        StartRoutine(SelectPlanet());
    }

    // A selection still waiting for the end of its frame must not bring a planet into the jump.
    private void StartJumpCallBack(params object[] args)
    {
        StopAllRoutines();
        Park();
    }

    private void ArriveTargetPlanetCallBack(params object[] args)
    {
        BringIn();
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
    }
}
