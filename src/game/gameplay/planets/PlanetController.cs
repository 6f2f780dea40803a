using System.Collections;
using Craterfall.Frame;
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
        if (!CurPlanet.Exists())
        {
            return;
        }

        // Shots in flight would hit the next planet, and those that are this one's children would wake with it on its next use.
        foreach (var weapon in FindObjectsOfType<WeaponBase>().Where(weapon => weapon is not Laser).ToList())
        {
            AnimSystem.StopAnim(weapon.gameObject, false);
            GameObjectManager.DestroyGameObjectByPool(weapon.gameObject, true);
        }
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

    private void SelectPlanet(params object[] args) => StartRoutine(SelectPlanet());

    private void StartJumpCallBack(params object[] args) => Park();

    private void ArriveTargetPlanetCallBack(params object[] args)
    {
        BringIn();
        GlobalEvent.DispatchEvent(EnumLogicMsg.ResetPlanet);
    }
}
