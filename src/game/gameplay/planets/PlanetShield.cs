/*
 * Runs one shield from waking to breaking. Enabling it restores full strength and starts the
 * fade-in, and the collider comes on only when that ends; a hit that uses up the strength
 * deactivates the object, which turns the collider off again for the next use.
 */
using System.Collections;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>A shield sphere: it fades in, takes the hits meant for its planet, cracks as it weakens and breaks at once.</summary>
public class PlanetShield : Behaviour, IGetDamaged
{
    public const float MAXShieldValue = 20f;

    private const string CrackAlpha = "_CrackAlpha";
    private const string Threshold = "_VThreshold";

    private float mShieldValue;

    public float ShieldValue
    {
        get => mShieldValue;
        set
        {
            mShieldValue = value;
            // Cracks grow as strength falls: 5 of 20 gives 0.75, and the clamp holds a value below
            // zero at 1.
            Material.SetFloat(CrackAlpha, 1f - Mathf.Clamp01(value / MAXShieldValue));
        }
    }

    private Material Material => RequireComponent<MeshRenderer>().material;

    private SphereCollider Collider => RequireComponent<SphereCollider>();

    public void GetDamaged(float value)
    {
        ShieldValue = mShieldValue - UserData.DamageRatio * value;
        if (mShieldValue > 0f)
        {
            return;
        }

        // Reset before deactivating, because the fade-in first writes the threshold a frame after
        // waking.
        Material.SetFloat(Threshold, 0f);
        gameObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        ShieldValue = MAXShieldValue;
        StartRoutine(CorShowPlanetShield());
    }

    protected override void OnDisable() => Collider.enabled = false;

    private IEnumerator CorShowPlanetShield()
    {
        // Lasts about one second; the last threshold written stays just under 1.
        for (var shown = 0f; shown < 1f; shown += Time.deltaTime)
        {
            yield return null;
            Material.SetFloat(Threshold, shown);
        }

        Collider.enabled = true;
    }
}
