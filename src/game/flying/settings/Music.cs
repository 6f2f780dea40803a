/*
 * Turns two stored preferences into the music volume and the effect volumes of the enemy, boss and
 * ship classes, and plays the button clips. Start loads both switches, shows them on the toggles
 * and passes them through ToggleMusic and ToggleSound, which also take any later change. Those two
 * store what they are given, so the preferences and the flags here agree afterwards.
 */
using OrvelEngine;
using OrvelEngine.UI;

namespace Craterfall.Flying;

/// <summary>The mode's music and sound switches, and its button sounds.</summary>
public sealed class Music : Behaviour
{
    public const string MusicKey = "MusicOn";
    public const string SoundKey = "SoundOn";

    private const float EffectVolume = 1.5f;
    private const float ButtonVolume = 0.8f;
    private const float ScrollbarStart = 0.14f;

    /// <summary>The sound-effect toggle.</summary>
    public Toggle? switche;

    /// <summary>The music toggle.</summary>
    public Toggle? switche2;

    public Scrollbar? scrollMusic;
    public AudioSource audio = null!;
    public bool isMusicOn = true;
    public bool isSoundOn = true;
    public AudioClip? Btn_Next, Btn_use, Btn_Exit, Btn_play, Btn_win, Btn_showDialog;

    /// <summary>
    /// Reads the preference and not isSoundOn, so callers need no instance of this class.
    /// </summary>
    public static bool EffectsAreOn => IsStoredOn(SoundKey);

    public void ToggleMusic(bool on)
    {
        isMusicOn = on;
        Preferences.SetInt(MusicKey, on ? 1 : 0);
        audio.volume = on ? 1 : 0;
    }

    public void ToggleSound(bool on)
    {
        isSoundOn = on;
        Preferences.SetInt(SoundKey, on ? 1 : 0);
        SetEffectVolumes(on);
    }

    /// <summary>
    /// Applies the toggle's state without storing it; if there is no toggle, isSoundOn decides.
    /// </summary>
    public void soundOn() => SetEffectVolumes(switche?.isOn ?? isSoundOn);

    public void btn_next() => FlightEffects.Play(Btn_Next, ButtonVolume);

    public void btn_use() => FlightEffects.Play(Btn_use, ButtonVolume);

    public void btn_exit() => FlightEffects.Play(Btn_Exit, ButtonVolume);

    public void btn_play() => FlightEffects.Play(Btn_play, ButtonVolume);

    public void btn_showDialog() => FlightEffects.Play(Btn_showDialog, ButtonVolume);

    public void btn_win() => FlightEffects.Play(Btn_win, ButtonVolume);

    protected override void Start()
    {
        scrollMusic?.value = ScrollbarStart;
        // Fetched before ToggleMusic runs, because that sets its volume.
        audio = gameObject.RequireComponent<AudioSource>();
        (isMusicOn, isSoundOn) = (IsStoredOn(MusicKey), IsStoredOn(SoundKey));
        switche?.isOn = isSoundOn;
        switche2?.isOn = isMusicOn;
        ToggleMusic(isMusicOn);
        ToggleSound(isSoundOn);
    }

    /// <summary>
    /// A key that was never stored reads as 1, so both switches begin on; a stored number other
    /// than 1 counts as off.
    /// </summary>
    private static bool IsStoredOn(string key) => Preferences.GetInt(key, 1) == 1;

    // Every ship class answers to the switch: with sound off, a flight is silent whichever ship flies it.
    private static void SetEffectVolumes(bool on)
    {
        // Each class has its own static volume: these three get 1.5 when on, the four below get 1.
        Enemy.volume = boss.volume = player.volume = on ? EffectVolume : 0;
        player3.volume = player4.volume = player5.volume = player6.volume = on ? 1 : 0;
    }
}
