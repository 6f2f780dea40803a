using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>What both audio players share: the pool of assets, the loading of clips, and music that starts and stops through fades.</summary>
public abstract class AudioPlayerBase(Behaviour mono)
{
    public const float DefaultFadeTime = 0.5f;

    private readonly Queue<AudioAsset> audioAssetsPool = new();
    private readonly Dictionary<AudioAsset, VolumeFadeData> fadeData = [];
    private readonly Queue<VolumeFadeData> catcheData = new();
    private readonly List<AudioAsset> _fadingAssets = [];

    public float MusicVolume { get; private set; } = 1;

    public float SFXVolume { get; private set; } = 1;

    /// <summary>The facade's behaviour, which carries the 2D sources and runs routines.</summary>
    protected Behaviour Host => mono;

    protected abstract IEnumerable<AudioAsset> MusicAssets { get; }

    protected abstract IEnumerable<AudioAsset> SFXAssets { get; }

    public static AudioClip? GetAudioClip(string name)
    {
        AudioClip? clip = OptionalResource.Load<AudioClip>(name);
        if (clip == null)
        {
            Debug.LogError("Can not find AudioClip:" + name);
        }

        return clip;
    }

    public static void UnloadClip(AudioAsset asset)
    {
        if (asset.HasClip)
        {
            asset.audioSource.Stop();
            asset.audioSource.clip = null;
        }

        if (asset.HoldsClipReference)
        {
            asset.HoldsClipReference = false;
            ResourceManager.DestoryAssetsCounter(asset.AssetName);
        }
    }

    public static void PlayClip(AudioAsset asset, string name, bool isLoop = true, float volumeScale = 1, float delay = 0, float pitch = 1)
    {
        if (!ResourcesConfigManager.GetIsExitRes(name))
        {
            Debug.LogError("不存在音频：" + name);
            return;
        }

        UnloadClip(asset);

        // A source that went with its owner during a change of clip has nothing to play on: no clip is taken for it,
        // where setting one would throw in the fade step and log an error each time.
        if (!asset.audioSource.Exists())
        {
            return;
        }

        asset.AssetName = name;
        asset.audioSource.clip = GetAudioClip(name);
        asset.HoldsClipReference = asset.audioSource.clip != null;
        asset.audioSource.loop = isLoop;
        asset.audioSource.pitch = pitch;
        asset.VolumeScale = volumeScale;
        asset.Play(delay);
    }

    public virtual void SetMusicVolume(float volume) => SetVolume(MusicAssets, MusicVolume = volume);

    public virtual void SetSFXVolume(float volume) => SetVolume(SFXAssets, SFXVolume = volume);

    public virtual void PauseMusicAll(bool isPause, float fadeTime = DefaultFadeTime)
    {
        foreach (AudioAsset asset in MusicAssets.ToArray())
        {
            PauseMusicControl(asset, isPause, fadeTime);
        }
    }

    public virtual void StopMusicAll() => StopMusic(MusicAssets);

    /// <summary>Resumed effects start again from their beginning.</summary>
    public void PauseSFXAll(bool isPause)
    {
        foreach (AudioAsset asset in SFXAssets)
        {
            if (isPause)
            {
                asset.Pause();
            }
            else
            {
                asset.Play();
            }
        }
    }

    public AudioAsset CreateAudioAssetByPool(GameObject owner, bool is3D, AudioSourceType sourceType)
    {
        AudioAsset asset = audioAssetsPool.TryDequeue(out AudioAsset? pooled) ? pooled : new AudioAsset();
        if (!asset.audioSource.Exists() || asset.audioSource.gameObject != owner)
        {
            asset.DestroySource();
            asset.audioSource = owner.AddComponent<AudioSource>();
        }

        asset.ResetData();
        asset.audioSource.spatialBlend = is3D ? 1 : 0;
        asset.sourceType = sourceType;
        asset.TotleVolume = sourceType == AudioSourceType.SFX ? SFXVolume : MusicVolume;
        return asset;
    }

    public void DestroyAudioAssetByPool(AudioAsset asset)
    {
        UnloadClip(asset);
        audioAssetsPool.Enqueue(asset);
    }

    public void PlayMusicControl(
        AudioAsset asset, string name, bool isLoop = true, float volumeScale = 1, float delay = 0,
        float fadeTime = DefaultFadeTime, string flag = "", float pitch = 1)
    {
        bool isPlaying = asset.PlayState == AudioPlayState.Playing;

        if (asset.AssetName != name)
        {
            AddFade(asset, VolumeFadeType.FadeOut2In, isPlaying ? fadeTime : fadeTime / 2, delay, flag,
                fadeOutCompleteCallBack: faded => PlayClip(faded, name, isLoop, volumeScale, delay, pitch));
            return;
        }

        asset.audioSource!.loop = isLoop;
        if (!isPlaying)
        {
            AddFade(asset, VolumeFadeType.FadeIn, fadeTime, delay, flag);
            asset.audioSource.pitch = pitch;
            asset.Play();
        }
    }

    public void PauseMusicControl(AudioAsset asset, bool isPause, float fadeTime = DefaultFadeTime)
    {
        // Each fade is added before the state changes, since the fade it replaces may change the state as it completes:
        // a resume during the fade-out of a pause would otherwise be paused by that fade, and the music stay silent.
        if (isPause && asset.PlayState == AudioPlayState.Playing)
        {
            AddFade(asset, VolumeFadeType.FadeOut, fadeTime, fadeCompleteCallBack: static faded => faded.Pause());
            asset.SetPlayState(AudioPlayState.Pause);
        }
        else if (!isPause && asset.PlayState == AudioPlayState.Pause)
        {
            AddFade(asset, VolumeFadeType.FadeIn, fadeTime);
            asset.Play();
        }
    }

    public void StopMusicControl(AudioAsset asset, float fadeTime = DefaultFadeTime)
    {
        if (asset.PlayState == AudioPlayState.Stop)
        {
            // A play in this very frame has not started its clip yet, and now never must.
            TakeFade(asset);
            return;
        }

        // A change of clip that has not happened yet is a start, which the stop cancels: the clip that sounds now fades out.
        if (TakeFade(asset) is { } pending)
        {
            pending.fadeOutCompleteCallBack = null;
            pending.RunCallBacks();
        }

        // A pending stop has just happened, and has told its listeners: a second fade would stop and tell them again.
        if (asset.PlayState != AudioPlayState.Stop)
        {
            AddFade(asset, VolumeFadeType.FadeOut, fadeTime, fadeCompleteCallBack: StopUnlessEnded);
            asset.SetPlayState(AudioPlayState.Stoping);
        }
    }

    /// <summary>Starts a fade. One that is pending completes first: its stop or its change of clip happens at once.</summary>
    public void AddFade(
        AudioAsset asset, VolumeFadeType fadeType, float fadeTime, float delay = 0, string? flag = null,
        CallBack<AudioAsset>? fadeCompleteCallBack = null, CallBack<AudioAsset>? fadeOutCompleteCallBack = null)
    {
        if (!fadeData.TryGetValue(asset, out VolumeFadeData? fade))
        {
            fade = catcheData.TryDequeue(out VolumeFadeData? spare) ? spare : new VolumeFadeData();
            fadeData.Add(asset, fade);
        }

        fade.fadeOutCompleteCallBack?.Invoke(fade.au);
        fade.fadeCompleteCallBack?.Invoke(fade.au);
        fade.fadeOutCompleteCallBack = fade.fadeCompleteCallBack = null;

        fade.Begin(asset, fadeType, fadeTime, delay);
        fade.fadeCompleteCallBack = fadeCompleteCallBack;
        fade.fadeOutCompleteCallBack = fadeOutCompleteCallBack;
        asset.flag = flag ?? asset.flag;
    }

    public void UpdateFade()
    {
        // Over a copy, as the end of a fade notifies listeners, who start and stop music.
        _fadingAssets.Clear();
        _fadingAssets.AddRange(fadeData.Keys);
        foreach (AudioAsset asset in _fadingAssets)
        {
            if (fadeData.TryGetValue(asset, out VolumeFadeData? fade) && fade.Step())
            {
                CompleteFade(asset);
            }
        }
    }

    protected void StopMusic(IEnumerable<AudioAsset> assets) => Array.ForEach(assets.ToArray(), asset => StopMusicControl(asset));

    /// <summary>Returns the effects that have ended to the pool. A listener to their end may add to the list.</summary>
    protected void ReleaseEndedEffects(List<AudioAsset> effects)
    {
        for (int i = 0; i < effects.Count; i++)
        {
            AudioAsset effect = effects[i];
            effect.CheckState();
            if (effect.PlayState == AudioPlayState.Stop && effects.Remove(effect))
            {
                DestroyAudioAssetByPool(effect);
                i--;
            }
        }
    }

    private static void SetVolume(IEnumerable<AudioAsset> assets, float volume)
    {
        foreach (AudioAsset asset in assets)
        {
            asset.TotleVolume = volume;
        }
    }

    // A clip that ran out during its fade-out has reported its end already.
    private static void StopUnlessEnded(AudioAsset asset)
    {
        if (asset.PlayState != AudioPlayState.Stop)
        {
            asset.Stop();
        }
    }

    private void CompleteFade(AudioAsset asset) => TakeFade(asset)?.RunCallBacks();

    private VolumeFadeData? TakeFade(AudioAsset asset)
    {
        if (fadeData.Remove(asset, out VolumeFadeData? fade))
        {
            catcheData.Enqueue(fade);
        }

        return fade;
    }
}
