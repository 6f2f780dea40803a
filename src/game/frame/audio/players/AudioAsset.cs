using System.Diagnostics.CodeAnalysis;
using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>One audio source with its bookkeeping: a music channel, or an effect while it sounds.</summary>
public class AudioAsset
{
    private const float PreStopSeconds = 1;

    public AudioSource? audioSource;
    public AudioSourceType sourceType;

    /// <summary>The caller's tag, handed back in the stop notifications.</summary>
    public string flag = "";

    public int musicChannel;

    private string assetName = "";
    private float totleVolume = 1;
    private float volumeScale = 1;
    private bool isCallPreStop;

    private AudioPlayState playState = AudioPlayState.Stop;

    public AudioPlayState PlayState => playState;

    public string AssetName
    {
        get
        {
            if (assetName.Length == 0 && HasClip)
            {
                assetName = audioSource.clip!.name;
            }

            return assetName;
        }
        set => assetName = value;
    }

    /// <summary>The player's volume for this kind of sound, the master volume included.</summary>
    public float TotleVolume
    {
        get => totleVolume;
        set
        {
            totleVolume = value;
            ResetVolume();
        }
    }

    public float VolumeScale
    {
        get => volumeScale;
        set
        {
            volumeScale = Mathf.Clamp01(value);
            ResetVolume();
        }
    }

    /// <summary>The source's volume at this moment, which fades move.</summary>
    public float Volume
    {
        get => audioSource.Exists() ? audioSource.volume : 0;
        set
        {
            if (audioSource.Exists())
            {
                audioSource.volume = value;
            }
        }
    }

    public bool IsPlay => audioSource.Exists() && audioSource.isPlaying;

    [MemberNotNullWhen(true, nameof(audioSource))]
    internal bool HasClip => audioSource.Exists() && audioSource.clip != null;

    /// <summary>Whether a resource reference is owed for the clip. It is still owed when the source died with its owner.</summary>
    internal bool HoldsClipReference { get; set; }

    public void SetPlayState(AudioPlayState state) => playState = state;

    public float GetMaxRealVolume() => totleVolume * volumeScale;

    public void ResetVolume() => Volume = GetMaxRealVolume();

    /// <summary>Plays from the beginning, also after a pause.</summary>
    public void Play(float delay = 0)
    {
        if (!HasClip)
        {
            return;
        }

        isCallPreStop = false;
        audioSource.time = 0;
        audioSource.PlayDelayed(delay);
        playState = AudioPlayState.Playing;
    }

    public void Pause()
    {
        if (HasClip && IsPlay)
        {
            audioSource.Pause();
            playState = AudioPlayState.Pause;
        }
    }

    public void Stop()
    {
        if (audioSource.Exists())
        {
            audioSource.Stop();
        }

        playState = AudioPlayState.Stop;
        if (sourceType == AudioSourceType.SFX)
        {
            AudioPlayManager.OnSFXStopCallBack?.Invoke(AssetName, flag);
            return;
        }

        RaisePreStop();
        AudioPlayManager.OnMusicStopCallBack?.Invoke(AssetName, musicChannel, flag);
    }

    /// <summary>Notices that the clip nears its end or has ended.</summary>
    public void CheckState()
    {
        if (playState == AudioPlayState.Stop)
        {
            return;
        }

        if (HasClip && audioSource.clip!.length > PreStopSeconds && audioSource.time >= audioSource.clip.length - PreStopSeconds)
        {
            RaisePreStop();
        }

        if (!audioSource.Exists() || (!IsPlay && playState != AudioPlayState.Pause))
        {
            Stop();
        }
    }

    public void ResetData()
    {
        assetName = "";
        flag = "";
        if (audioSource.Exists())
        {
            audioSource.pitch = 1;
        }
    }

    /// <summary>Forgets the source at once, since it lingers until the end of the frame.</summary>
    internal void DestroySource()
    {
        if (audioSource.Exists())
        {
            EngineObject.Destroy(audioSource);
        }

        audioSource = null;
    }

    private void RaisePreStop()
    {
        if (!isCallPreStop)
        {
            isCallPreStop = true;
            AudioPlayManager.OnMusicPreStopCallBack?.Invoke(AssetName, musicChannel, flag);
        }
    }
}
