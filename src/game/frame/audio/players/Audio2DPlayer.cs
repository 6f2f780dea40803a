/*
 * Gives each music channel a lasting asset and each effect one of its own from the pool, so
 * effects can overlap. The base class does the fades and the loading, and reaches the assets
 * through MusicAssets and SFXAssets. ClearMoreAudioAsset has to run regularly, as it notices ended
 * effects, notifies listeners and returns the assets to the pool.
 */
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Plays sound that has no place in the world: music on numbered channels, and any number of effects.</summary>
public class Audio2DPlayer : AudioPlayerBase
{
    private readonly MusicChannels bgMusicDic;
    private readonly List<AudioAsset> sfxList = [];

    public Audio2DPlayer(Behaviour mono) : base(mono) => bgMusicDic = new MusicChannels(this, mono.gameObject, is3D: false);

    protected override IEnumerable<AudioAsset> MusicAssets => bgMusicDic.Assets;

    protected override IEnumerable<AudioAsset> SFXAssets => sfxList;

    public AudioAsset PlayMusic(
        int channel, string name, bool isLoop = true, float volumeScale = 1, float delay = 0,
        float fadeTime = DefaultFadeTime, string flag = "", float pitch = 1)
    {
        AudioAsset asset = bgMusicDic.Open(channel);
        PlayMusicControl(asset, name, isLoop, volumeScale, delay, fadeTime, flag, pitch);
        // The asset may still be sounding its previous clip here, since a change of clip waits for
        // the fade-out.
        return asset;
    }

    public void PauseMusic(int channel, bool isPause, float fadeTime = DefaultFadeTime) => bgMusicDic.Pause(channel, isPause, fadeTime);

    public void StopMusic(int channel, float fadeTime = DefaultFadeTime) => bgMusicDic.Stop(channel, fadeTime);

    public void PlaySFX(string name, float volumeScale = 1, float delay = 0, float pitch = 1, string flag = "")
    {
        AudioAsset asset = GetEmptyAudioAssetFromSFXList();
        // The flag is set after the asset is taken, because the pool clears it on the way out.
        asset.flag = flag;
        // If the name is unknown, nothing plays and the asset stays in the Stop state, so the next
        // ClearMoreAudioAsset takes it back.
        PlayClip(asset, name, isLoop: false, volumeScale, delay, pitch);
    }

    public AudioAsset GetEmptyAudioAssetFromSFXList()
    {
        AudioAsset asset = CreateAudioAssetByPool(Host.gameObject, is3D: false, AudioSourceType.SFX);
        sfxList.Add(asset);
        return asset;
    }

    public void ClearMoreAudioAsset()
    {
        ReleaseEndedEffects(sfxList);
        bgMusicDic.CheckState();
    }
}
