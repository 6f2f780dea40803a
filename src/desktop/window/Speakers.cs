/*
 * Opens the sound device and has Raylib pull mixed samples through a callback until Dispose. The
 * constructor quietens ALSA before the device is looked for, then connects the mixer and starts
 * the stream, after which Raylib calls Fill from its audio thread. Without a device, _stream stays
 * null, the mixer is not marked as connected and Dispose does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using OrvelEngine;
using Raylib_cs;

namespace Craterfall.Desktop;

/// <summary>Plays the engine's mix on the system's sound device, if there is one.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// Has to match the float samples that Fill hands to the mixer.
    /// </summary>
    private const uint FloatBits = 32;

    private readonly AudioStream? _stream;

    public Speakers()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Debug.LogWarning("There is no sound device; the game is silent.");
            return;
        }

        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, FloatBits, AudioMixer.Channels);
        AudioMixer.isConnected = true;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        _stream = stream;
    }

    public void Dispose()
    {
        if (_stream is { } stream)
        {
            AudioMixer.isConnected = false;
            Raylib.UnloadAudioStream(stream);
            Raylib.CloseAudioDevice();
        }
    }

    /// <summary>On a Linux machine without a sound card, ALSA writes dozens of lines to stderr while a device is looked for.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        // ALSA passes arguments, but under cdecl the caller clears them away, so the handler can
        // leave them undeclared.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// A frame holds one sample for each channel: with two channels, 512 frames make a span of
    /// 1,024 floats.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames) =>
        AudioMixer.Mix(new Span<float>(samples, (int)frames * AudioMixer.Channels), waitForClips: false);
}
