using System.Collections;
using Craterfall.Data;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>Plays sound from the place of an object, or from a point in the world.</summary>
public class Audio3DPlayer(Behaviour mono) : AudioPlayerBase(mono)
{
    private readonly Dictionary<GameObject, MusicChannels> bgMusicDic = [];
    private readonly Dictionary<GameObject, List<AudioAsset>> sfxDic = [];
    private readonly List<GameObject> clearList = [];

    protected override IEnumerable<AudioAsset> MusicAssets => bgMusicDic.Values.SelectMany(channels => channels.Assets);

    protected override IEnumerable<AudioAsset> SFXAssets => sfxDic.Values.SelectMany(effects => effects);

    public AudioAsset? PlayMusic(
        GameObject? owner, string name, int channel = 0, bool isLoop = true, float volumeScale = 1, float delay = 0,
        float fadeTime = DefaultFadeTime, string flag = "")
    {
        if (!owner.Exists())
        {
            Debug.LogError("can not play 3d player, owner is null");
            return null;
        }

        if (!bgMusicDic.TryGetValue(owner, out MusicChannels? channels))
        {
            bgMusicDic[owner] = channels = new MusicChannels(this, owner, is3D: true);
        }

        AudioAsset asset = channels.Open(channel);
        PlayMusicControl(asset, name, isLoop, volumeScale, delay, fadeTime, flag);
        return asset;
    }

    public void PauseMusic(GameObject? owner, int channel, bool isPause, float fadeTime = DefaultFadeTime)
    {
        if (!owner.Exists())
        {
            Debug.LogError("can not Pause , owner is null");
            return;
        }

        bgMusicDic.GetValueOrDefault(owner)?.Pause(channel, isPause, fadeTime);
    }

    /// <summary>Each channel goes through <see cref="PauseMusic"/>, so an owner that has gone since the last frame is named in the log.</summary>
    public override void PauseMusicAll(bool isPause, float fadeTime = DefaultFadeTime)
    {
        // Over copies: the end of a fade that a pause completes tells listeners, who play and stop music.
        foreach (GameObject owner in bgMusicDic.Keys.ToArray())
        {
            foreach (int channel in bgMusicDic.GetValueOrDefault(owner)?.Channels.ToArray() ?? [])
            {
                PauseMusic(owner, channel, isPause, fadeTime);
            }
        }
    }

    public void StopMusic(GameObject owner, int channel, float fadeTime = DefaultFadeTime) =>
        bgMusicDic.GetValueOrDefault(owner)?.Stop(channel, fadeTime);

    public void StopMusicOneAll(GameObject owner) => StopMusic(bgMusicDic.GetValueOrDefault(owner)?.Assets ?? []);

    public override void StopMusicAll() => Array.ForEach(bgMusicDic.Keys.ToArray(), StopMusicOneAll);

    public void ReleaseMusic(GameObject owner)
    {
        StopMusicOneAll(owner);
        DropMusic(owner);
    }

    public void ReleaseMusicAll() => Array.ForEach(bgMusicDic.Keys.ToArray(), ReleaseMusic);

    public void PlaySFX(GameObject owner, string name, float volumeScale = 1, float delay = 0)
    {
        PlayClip(GetEmptyAudioAssetFromSFXList(owner), name, isLoop: false, volumeScale, delay);
        ClearMoreAudioAsset(owner);
    }

    public void PlaySFX(Vector3 position, string name, float volumeScale = 1, float delay = 0)
    {
        if (GetAudioClip(name) is { } clip)
        {
            Host.StartRoutine(PlayAtPoint(clip, name, position, volumeScale, delay));
        }
    }

    public AudioAsset GetEmptyAudioAssetFromSFXList(GameObject owner)
    {
        if (!sfxDic.TryGetValue(owner, out List<AudioAsset>? effects))
        {
            sfxDic[owner] = effects = [];
        }

        AudioAsset asset = CreateAudioAssetByPool(owner, is3D: true, AudioSourceType.SFX);
        effects.Add(asset);
        return asset;
    }

    /// <summary>An owner that no longer exists is left to the housekeeping of the next frame.</summary>
    public void ReleaseSFX(GameObject owner)
    {
        if (owner.Exists())
        {
            ForgetEffects(owner);
        }
    }

    public void ReleaseSFXAll()
    {
        Array.ForEach(sfxDic.Keys.ToArray(), ReleaseSFX);
        Array.ForEach(sfxDic.Keys.ToArray(), ForgetEffects);
    }

    /// <summary>Every effect of the owner that has ended goes back to the pool without its source.</summary>
    public void ClearMoreAudioAsset(GameObject owner)
    {
        if (!sfxDic.TryGetValue(owner, out List<AudioAsset>? effects))
        {
            return;
        }

        // By index: a listener to the end of an effect may play another on the owner.
        for (int i = 0; i < effects.Count; i++)
        {
            AudioAsset effect = effects[i];
            effect.CheckState();
            if (effect.PlayState == AudioPlayState.Stop && effects.Remove(effect))
            {
                effect.DestroySource();
                DestroyAudioAssetByPool(effect);
                i--;
            }
        }
    }

    /// <summary>Forgets the owners that no longer exist, and notices what has ended on the others.</summary>
    public void ClearDestroyObjectData()
    {
        foreach (GameObject owner in CopyOf(bgMusicDic.Keys))
        {
            if (!owner.Exists())
            {
                DropMusic(owner);
            }
        }

        foreach (GameObject owner in CopyOf(bgMusicDic.Keys))
        {
            bgMusicDic.GetValueOrDefault(owner)?.CheckState();
        }

        foreach (GameObject owner in CopyOf(sfxDic.Keys))
        {
            if (!owner.Exists())
            {
                ForgetEffects(owner);
                continue;
            }

            ReleaseFirstEndedEffect(sfxDic[owner]);
        }
    }

    // One finished effect of an owner leaves per frame; the next effect played on the owner clears all of them at once.
    private void ReleaseFirstEndedEffect(List<AudioAsset> effects)
    {
        foreach (AudioAsset effect in effects)
        {
            effect.CheckState();
            // A listener to its end may have played another effect on the owner, which cleared this one already.
            if (effect.PlayState == AudioPlayState.Stop)
            {
                if (effects.Remove(effect))
                {
                    DestroyAudioAssetByPool(effect);
                }

                return;
            }
        }
    }

    private static void Drop(IEnumerable<AudioAsset> assets)
    {
        foreach (AudioAsset asset in assets)
        {
            UnloadClip(asset);
            asset.DestroySource();
        }
    }

    // The clips of an owner's effects are given back with them, also where the owner has gone.
    private void ForgetEffects(GameObject owner)
    {
        if (sfxDic.Remove(owner, out List<AudioAsset>? effects))
        {
            Drop(effects);
        }
    }

    private void DropMusic(GameObject owner)
    {
        if (bgMusicDic.Remove(owner, out MusicChannels? channels))
        {
            Drop(channels.Assets);
        }
    }

    private List<GameObject> CopyOf(ICollection<GameObject> owners)
    {
        clearList.Clear();
        clearList.AddRange(owners);
        return clearList;
    }

    private IEnumerator PlayAtPoint(AudioClip clip, string name, Vector3 position, float volumeScale, float delay)
    {
        yield return new WaitForSeconds(delay);
        AudioSource.PlayClipAtPoint(clip, position, SFXVolume * volumeScale);
        yield return new WaitForSecondsRealtime(clip.length);
        ResourceManager.DestoryAssetsCounter(name);
    }
}
