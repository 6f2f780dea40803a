/*
 * Follows one shield through its life: it fades in over about a second with its collider off,
 * takes damage, breaks, and is activated again. The steps build on each other, as the damage adds
 * up from one hit to the next.
 */
using Craterfall.Content;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Tests.GameplayTests;

public class PlanetShieldTests
{
    [Fact]
    public void A_shield_fades_in_cracks_breaks_and_comes_back_whole() => World.Run(() =>
    {
        var shield = ShieldModel.Build().RequireComponent<PlanetShield>();
        var collider = shield.RequireComponent<SphereCollider>();
        var material = shield.RequireComponent<MeshRenderer>().material;
        shield.gameObject.SetActive(true);
        World.StepSeconds(0.5f);
        Assert.False(collider.enabled);
        Assert.Equal(0.5f, material.GetFloat("_VThreshold"), 0.1f);

        World.StepSeconds(0.6f);
        Assert.True(collider.enabled);

        UserData.DamageRatio = 2f;
        shield.GetDamaged(2.5f);
        // The hit counts 2.5 x 2 = 5 of the shield's 20, a quarter. The next adds 7.5 x 2 = 15 and
        // uses up the rest.
        Assert.Equal(0.25f, material.GetFloat("_CrackAlpha"));

        shield.GetDamaged(7.5f);
        Assert.Equal((false, false, 0f), (shield.gameObject.activeSelf, collider.enabled, material.GetFloat("_VThreshold")));

        shield.gameObject.SetActive(true);
        Assert.Equal((20f, 0f), (shield.ShieldValue, material.GetFloat("_CrackAlpha")));
    });
}
