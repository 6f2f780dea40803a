using System.Threading.Tasks;

namespace OrvelEngine;

/// <summary>A sound. Its length is known at once; its samples are made only when somebody listens.</summary>
/// <param name="length">In seconds.</param>
/// <param name="render">Makes the samples, interleaved, at <see cref="AudioMixer.SampleRate"/>. Runs on a worker thread.</param>
/// <param name="channels">1 or 2.</param>
public sealed class AudioClip(float length, Func<float[]> render, int channels = 1) : EngineObject
{
    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    public float length { get; } = length;
    public int channels { get; } = channels;

    /// <summary>Waits until they are made.</summary>
#pragma warning disable RS0030 // The first listener waits for the samples on purpose: a sound cannot start without them.
    public float[] samples => _samples.Value.Result;
#pragma warning restore RS0030

    public override long memorySize => (long)(length * AudioMixer.SampleRate) * channels * sizeof(float);

    /// <summary>Starts making the samples if that has not begun, and says whether they are there.</summary>
    public bool Prepare() => _samples.Value.IsCompletedSuccessfully;
}
