using Craterfall.Frame;
using Craterfall.UI;
using OrvelEngine;

namespace Craterfall.Gameplay;

/// <summary>What the player hears, sees and feels of a shot, whichever side fired it.</summary>
public static class WeaponFeedback
{
    private const float EffectHeight = 2f;

    /// <summary>Plays a record's sound; records leave the name empty for none.</summary>
    public static void PlaySound(string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            AudioPlayManager.PlaySFX2D(name);
        }
    }

    /// <summary>Ends the projectile's flight and plays its hit. The effect recycles itself.</summary>
    public static void PlayHit(GameObject projectile, string? sound, string? effectName, Vector3 contact, Transform struck,
        GameObject? effectParent = null)
    {
        AnimSystem.StopAnim(projectile, false);
        PlaySound(sound);
        if (!string.IsNullOrEmpty(effectName))
        {
            var outwards = (contact - struck.position).normalized;
            var effect = GameObjectManager.CreateGameObjectByPool(effectName, effectParent, true).transform;
            effect.position = contact + outwards * EffectHeight;
            effect.up = outwards;
        }

        VibrateManager.VibrateOneShot();
    }
}
