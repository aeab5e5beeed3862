using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Audio;

/// <summary>The system's default sound output, fed from a <see cref="Engine.Audio.Mixer"/>.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    private const int SamplesPerChunk = 256 * Mixer.Channels;

    private GCHandle<Mixer> _handle;
    private SDL_AudioStream* _stream;

    private AudioDevice()
    {
        _handle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(_handle));
    }

    /// <summary>What to give the host in <see cref="HostOptions.Mixer"/>.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>Opens the device and starts it; null on a machine that has none.</summary>
    public static AudioDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var device = new AudioDevice();
        if (device._stream == null)
        {
            device.Dispose();
            return null;
        }

        device.SetPaused(false);
        return device;
    }

    /// <summary>Holds every sound where it is, for as long as the window is minimised.</summary>
    public void SetPaused(bool paused) =>
        _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        if (_handle.IsAllocated)
        {
            // Destroying the stream waits for its callback, so the handle is not freed under it.
            SDL_DestroyAudioStream(_stream);
            _stream = null;
            _handle.Dispose();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int chunkBytes = SamplesPerChunk * sizeof(float);
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[SamplesPerChunk];
        for (var fed = 0; fed < bytesNeeded; fed += chunkBytes)
        {
            mixer.Mix(new Span<float>(chunk, SamplesPerChunk));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
