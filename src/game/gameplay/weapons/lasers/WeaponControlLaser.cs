/*
 * Creates the laser object on selection, fires it at once and destroys it on Unload. Attack keeps
 * its empty base version here, so attack orders have no effect on the beam.
 */
using Craterfall.Frame;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>Keeps a laser object under the camera while it is selected. That object reads the touches itself.</summary>
public class WeaponControlLaser(WeaponType weaponType) : WeaponControlBase(weaponType)
{
    private static readonly Vector3 s_belowCamera = new(0f, -4f, 0f);

    private GameObject? mWeaponObj;

    public override bool IsLaser => true;

    public override void Loading(Transform cam)
    {
        mWeaponObj = GameObjectManager.CreateGameObject(mWeaponData.PrefabName, null, true);
        mWeaponObj.transform.SetParent(cam, true);
        // Comes after SetParent, since Place sets a position relative to the camera.
        Place(mWeaponObj.transform);

        var laser = mWeaponObj.RequireComponent<Laser>();
        laser.Loading(mWeaponType, Vector3.zero, mWeaponData.Clone());
        laser.Fire();
    }

    public override void Unload()
    {
        // Makes an Unload without a Loading, or a second Unload, do nothing.
        if (!mWeaponObj.Exists())
        {
            return;
        }

        mWeaponObj.RequireComponent<Laser>().Unload();
        GameObjectManager.DestroyGameObject(mWeaponObj);
        mWeaponObj = null;
    }

    protected virtual void Place(Transform laser) => laser.localPosition = s_belowCamera;
}
