/*
 * Mixes one run through a clip into the stereo blocks that MixInto is given. The game side changes
 * Gain, Pitch and Loops, and MixInto copies them once at its start, so a change is heard from the
 * next block. Release only sets a flag; later blocks then glide the gain to 0, after which IsSpent
 * turns true.
 */
namespace OrvelEngine;

/// <summary>A cursor in a clip's samples. The game sets its few numbers; the sound thread reads them once a block.</summary>
internal sealed class Voice(AudioClip clip, float startSeconds, float gain, float pitch, bool loops)
{
    /// <summary>Gain glides over about five milliseconds: a jump would click.</summary>
    private const float GainGlide = 1f / (0.005f * AudioMixer.SampleRate);

    private double _cursor = startSeconds * AudioMixer.SampleRate;
    private float _heardGain = gain;
    private volatile bool _isReleased;

    public AudioClip Clip => clip;
    public float Gain { get; set; } = gain;
    public float Pitch { get; set; } = pitch;
    public bool Loops { get; set; } = loops;
    public bool HasSounded { get; private set; }
    /// <summary>
    /// A released voice that never sounded is spent at once, having nothing to fade. A negative
    /// cursor marks a clip that ran out, and MixInto must not be called after that.
    /// </summary>
    public bool IsSpent => _isReleased && (!HasSounded || _heardGain == 0f) || _cursor < 0;

    public void Release() => _isReleased = true;

    public void MixInto(Span<float> stereo)
    {
        var samples = clip.samples;
        var (channels, frames) = (clip.channels, samples.Length / clip.channels);
        var (target, step, repeats) = (_isReleased ? 0f : Gain, MathF.Max(Pitch, 0f), Loops && frames > 0);
        HasSounded = true;
        for (var i = 0; i < stereo.Length; i += 2, _cursor += step)
        {
            // With 1000 frames, a looping cursor at 1000.5 goes on from 0.5, keeping its fraction;
            // otherwise it becomes -1. An empty clip ends here too.
            if (_cursor >= frames && (_cursor = repeats ? _cursor % frames : -1) < 0)
            {
                return;
            }

            var frame = (int)_cursor;
            var (here, next, between) = (frame * channels, (frame + 1) % frames * channels, (float)(_cursor - frame));
            _heardGain = Mathf.MoveTowards(_heardGain, target, GainGlide);
            stereo[i] += _heardGain * Mathf.LerpUnclamped(samples[here], samples[next], between);
            // For mono this is the left sample again; for stereo it is the second channel.
            stereo[i + 1] += _heardGain * Mathf.LerpUnclamped(samples[here + channels - 1], samples[next + channels - 1], between);
        }
    }
}
