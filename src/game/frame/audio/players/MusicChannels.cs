using OrvelEngine;

namespace Craterfall.Frame;

/// <summary>The music assets of one object by channel. A channel keeps its asset for every clip that is played on it.</summary>
internal sealed class MusicChannels(AudioPlayerBase player, GameObject owner, bool is3D)
{
    private readonly OrderedDictionary<int, AudioAsset> _channels = [];

    public IEnumerable<AudioAsset> Assets => _channels.Values;

    public IEnumerable<int> Channels => _channels.Keys;

    public AudioAsset Open(int channel)
    {
        if (!_channels.TryGetValue(channel, out AudioAsset? asset))
        {
            asset = player.CreateAudioAssetByPool(owner, is3D, AudioSourceType.Music);
            asset.musicChannel = channel;
            _channels.Add(channel, asset);
        }

        return asset;
    }

    public void Pause(int channel, bool isPause, float fadeTime)
    {
        if (_channels.TryGetValue(channel, out AudioAsset? asset))
        {
            player.PauseMusicControl(asset, isPause, fadeTime);
        }
    }

    public void Stop(int channel, float fadeTime)
    {
        if (_channels.TryGetValue(channel, out AudioAsset? asset))
        {
            player.StopMusicControl(asset, fadeTime);
        }
    }

    public void CheckState()
    {
        // By index: a listener to the end of one channel may open another.
        for (int i = 0; i < _channels.Count; i++)
        {
            _channels.GetAt(i).Value.CheckState();
        }
    }
}
