/*
 * Follows a battle through global events: the music starts with the scene object, stops on victory
 * or defeat and starts again on a restart. Victory also sets off the planet's explosion through
 * EnemyArsenal and hides a shield that is still up. The handlers are added in Start and removed in
 * OnDestroy.
 */
using Craterfall.Frame;
using Craterfall.Gameplay;
using OrvelEngine;

namespace Craterfall.Content;

/// <summary>The music of a battle, and the sound and sight of its end.</summary>
internal sealed class BattleAmbience : Behaviour
{
    private const int MusicChannel = 0;
    private const float MusicVolume = 0.7f;
    private const float FadeSeconds = 0.5f;

    /// <summary>
    /// Built anew at each reading. Removal still finds its entries, because delegates made from the
    /// same static method compare equal.
    /// </summary>
    private (EnumLogicMsg Key, EventHandle Handler)[] Handlers =>
        [(EnumLogicMsg.DefenceATKSuccess, OnVictory), (EnumLogicMsg.DefenceATKFail, OnDefeat), (EnumLogicMsg.DefenceReStart, PlayMusic)];

    protected override void Start()
    {
        Array.ForEach(Handlers, entry => GlobalEvent.AddEvent(entry.Key, entry.Handler));
        PlayMusic();
    }

    protected override void OnDestroy()
    {
        Array.ForEach(Handlers, entry => GlobalEvent.RemoveEvent(entry.Key, entry.Handler));
        StopMusic();
    }

    /// <summary>
    /// The unused arguments give it the shape of an event handler, so that Start and the restart
    /// event can share it.
    /// </summary>
    private static void PlayMusic(params object[] args) =>
        AudioPlayManager.PlayMusic2D("FlightMusic", MusicChannel, MusicVolume, isLoop: true, fadeTime: FadeSeconds);

    private static void StopMusic() => AudioPlayManager.StopMusic2D(MusicChannel, FadeSeconds);

    private static void OnVictory(params object[] args)
    {
        StopMusic();
        AudioPlayManager.PlaySFX2D("SfxBossDown");
        EnemyArsenal.ShowAtPlanet(EnemyArsenal.Downfall);

        // A black hole can end the planet behind a standing shield.
        FindObjectOfType<PlanetShield>()?.gameObject.SetActive(false);
    }

    private static void OnDefeat(params object[] args)
    {
        StopMusic();
        AudioPlayManager.PlaySFX2D("SfxShipLost");
    }
}
