/*
 * Forwards each request to a 2D or a 3D player, both created by Init on one kept object. Init must
 * come before any other call here, because the volume setters and the play operations use the
 * players directly. Three volumes are held apart, and the players receive only products: music
 * times total, and effects times total. Update drives the players' clean-up and fades each frame.
 * Volumes are read from the settings record at start-up and written back only by SaveVolume.
 */
using Craterfall.Data;
using OrvelEngine;
using static Craterfall.Frame.AudioPlayerBase;

namespace Craterfall.Frame;

/// <summary>
/// The audio facade: music and effects by resource name. Only the 2D play operations ask the sound switch,
/// and turning it off stops nothing that already plays.
/// </summary>
public class AudioPlayManager : Behaviour
{
    private const string SettingsRecord = "GameSettingData";

    public static Audio2DPlayer a2DPlayer = null!;
    public static Audio3DPlayer a3DPlayer = null!;

    /// <summary>Raised with the clip's name, the channel and the caller's flag.</summary>
    public static CallBack<string, int, string>? OnMusicStopCallBack;

    /// <summary>Raised once for each play, a second before its end or when it is stopped.</summary>
    public static CallBack<string, int, string>? OnMusicPreStopCallBack;

    /// <summary>Raised with the clip's name and the caller's flag.</summary>
    public static CallBack<string, string>? OnSFXStopCallBack;

    private static float totleVolume = 1;
    private static float musicVolume = 1;
    private static float sfxVolume = 1;

    public static float TotleVolume
    {
        get => totleVolume;
        set
        {
            // Clamped to 0 to 1, then sent out through both products, since the total is a factor
            // of each.
            totleVolume = Mathf.Clamp01(value);
            SetMusicVolume();
            SetSFXVolume();
        }
    }

    public static float MusicVolume
    {
        // Gives the value as it was set, without the total, unlike the volumes of AudioManager.
        get => musicVolume;
        set
        {
            musicVolume = Mathf.Clamp01(value);
            SetMusicVolume();
        }
    }

    public static float SFXVolume
    {
        get => sfxVolume;
        set
        {
            sfxVolume = Mathf.Clamp01(value);
            SetSFXVolume();
        }
    }

    public static void Init()
    {
        var host = KeptObject.Create<AudioPlayManager>("[AudioManager]");
        // Both players must exist before the first volume is assigned, since each setter passes
        // its product to the two of them.
        a2DPlayer = new Audio2DPlayer(host);
        a3DPlayer = new Audio3DPlayer(host);
        // The property names serve as record keys here and in SaveVolume, so renaming a property
        // would lose the volume that players have stored.
        TotleVolume = StoredVolume(nameof(TotleVolume));
        MusicVolume = StoredVolume(nameof(MusicVolume));
        SFXVolume = StoredVolume(nameof(SFXVolume));
    }

    public static void SetMusicVolume()
    {
        // With a music volume of 0.8 and a total of 0.5, both players get 0.4.
        a2DPlayer.SetMusicVolume(musicVolume * totleVolume);
        a3DPlayer.SetMusicVolume(musicVolume * totleVolume);
    }

    public static void SetSFXVolume()
    {
        a2DPlayer.SetSFXVolume(sfxVolume * totleVolume);
        a3DPlayer.SetSFXVolume(sfxVolume * totleVolume);
    }

    public static void SaveVolume()
    {
        // The separate factors are saved, not the products. Were 0.4 saved for a music volume of
        // 0.8 under a total of 0.5, the next start would multiply it by the total again and play
        // at 0.2.
        RecordManager.SaveRecord(SettingsRecord, nameof(TotleVolume), totleVolume);
        RecordManager.SaveRecord(SettingsRecord, nameof(MusicVolume), musicVolume);
        RecordManager.SaveRecord(SettingsRecord, nameof(SFXVolume), sfxVolume);
    }

    /// <summary>
    /// Gives null while the sound is switched off, so a caller must check before using the result.
    /// Music loops unless told otherwise.
    /// </summary>
    public static AudioAsset? PlayMusic2D(
        string name, int channel, float volumeScale = 1, bool isLoop = true, float fadeTime = DefaultFadeTime, float delay = 0,
        string flag = "", float pitch = 1) =>
        GameDataManager.IsSoundOpen ? a2DPlayer.PlayMusic(channel, name, isLoop, volumeScale, delay, fadeTime, flag, pitch) : null;

    public static void PauseMusic2D(int channel, bool isPause, float fadeTime = DefaultFadeTime) =>
        a2DPlayer.PauseMusic(channel, isPause, fadeTime);

    public static void PauseMusicAll2D(bool isPause, float fadeTime = DefaultFadeTime) => a2DPlayer.PauseMusicAll(isPause, fadeTime);

    public static void StopMusic2D(int channel, float fadeTime = DefaultFadeTime) => a2DPlayer.StopMusic(channel, fadeTime);

    public static void StopMusicAll2D() => a2DPlayer.StopMusicAll();

    /// <summary>
    /// The switch is asked once, at the call: an effect accepted with a delay has already been
    /// handed to the player if the sound is turned off afterwards.
    /// </summary>
    public static void PlaySFX2D(string name, float volumeScale = 1, float delay = 0, float pitch = 1, string flag = "")
    {
        if (GameDataManager.IsSoundOpen)
        {
            a2DPlayer.PlaySFX(name, volumeScale, delay, pitch, flag);
        }
    }

    public static void PauseSFXAll2D(bool isPause) => a2DPlayer.PauseSFXAll(isPause);

    public static AudioAsset? PlayMusic3D(
        GameObject? owner, string name, int channel = 0, float volumeScale = 1, bool isLoop = true, float fadeTime = DefaultFadeTime,
        float delay = 0, string flag = "") =>
        a3DPlayer.PlayMusic(owner, name, channel, isLoop, volumeScale, delay, fadeTime, flag);

    public static void PauseMusic3D(GameObject? owner, int channel, bool isPause, float fadeTime = DefaultFadeTime) =>
        a3DPlayer.PauseMusic(owner, channel, isPause, fadeTime);

    public static void PauseMusicAll3D(bool isPause, float fadeTime = DefaultFadeTime) => a3DPlayer.PauseMusicAll(isPause, fadeTime);

    public static void StopMusic3D(GameObject owner, int channel, float fadeTime = DefaultFadeTime) =>
        a3DPlayer.StopMusic(owner, channel, fadeTime);

    public static void StopMusicOneAll3D(GameObject owner) => a3DPlayer.StopMusicOneAll(owner);

    public static void StopMusicAll3D() => a3DPlayer.StopMusicAll();

    public static void ReleaseMusic3D(GameObject owner) => a3DPlayer.ReleaseMusic(owner);

    public static void ReleaseMusicAll3D() => a3DPlayer.ReleaseMusicAll();

    /// <summary>
    /// The delay comes before the volume here, the other way round from PlaySFX2D. A third argument
    /// of 0.5f is a delay in this call, while a second argument of 0.5f there is a volume scale, so
    /// name these arguments when moving a call between the two.
    /// </summary>
    public static void PlaySFX3D(GameObject owner, string name, float delay = 0, float volumeScale = 1) =>
        a3DPlayer.PlaySFX(owner, name, volumeScale, delay);

    public static void PlaySFX3D(Vector3 position, string name, float delay = 0, float volumeScale = 1) =>
        a3DPlayer.PlaySFX(position, name, volumeScale, delay);

    public static void PauseSFXAll3D(bool isPause) => a3DPlayer.PauseSFXAll(isPause);

    public static void ReleaseSFX3D(GameObject owner) => a3DPlayer.ReleaseSFX(owner);

    public static void ReleaseSFXAll3D() => a3DPlayer.ReleaseSFXAll();

    protected override void Update()
    {
        // Both clean-ups run before the fades, so UpdateFade works on what they have left.
        a3DPlayer.ClearDestroyObjectData();
        a2DPlayer.ClearMoreAudioAsset();
        a2DPlayer.UpdateFade();
        a3DPlayer.UpdateFade();
    }

    // This runs inside the start-up, which a damaged value must not end; and a volume that is not a number would make the mixer
    // fail on every sound that plays.
    private static float StoredVolume(string key)
    {
        // A missing record gives 1 through the default, and a read that throws is logged and gives
        // 1 through the fallback.
        float volume = Guard.Get(() => RecordManager.GetFloatRecord(SettingsRecord, key, 1), fallback: 1);
        // Only a value that is not a number is replaced here. One out of range passes, and the
        // setter clamps it: a stored 3 becomes 1.
        return float.IsNaN(volume) ? 1 : volume;
    }
}
