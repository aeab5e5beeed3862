/*
 * Opens the audio device on SDL drivers that need no hardware: one that doesn't exist, and one
 * that writes what it plays to a file for the test to measure.
 */
using System.Runtime.InteropServices;
using Quorvane.Desktop.Audio;
using SDL;
using static SDL.SDL3;

namespace Quorvane.Desktop.Tests.Audio;

public sealed class AudioDeviceTests : IDisposable
{
    private const int BytesToHear = 40_000;

    private readonly string _recording = Path.GetTempFileName();

    public void Dispose()
    {
        // Hints hold for the whole process, so they would otherwise reach later tests.
        SDL_ResetHints();
        File.Delete(_recording);
    }

    [Fact]
    public void A_machine_without_sound_has_no_device()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "none"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);

        Assert.Null(AudioDevice.Open());
    }

    [Fact]
    public void What_a_speaker_plays_reaches_the_device()
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk"u8, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, _recording);
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        using (var device = AudioDevice.Open()!)
        using (new Host(new HostOptions { Mixer = device.Mixer }))
        {
            var speaker = new SceneObject("Speaker").Add<Speaker>();
            // One looping frame is a constant level in each channel: 16384 / 32768 = 0.5 and -8192
            // / 32768 = -0.25.
            speaker.Clip = new SoundClip("level", channels: 2, frames: 1, () => [16384, -8192]);
            speaker.Loops = true;
            speaker.Play();
            // Counted from the length after Play, since the device may already have written
            // silence. At 4 bytes a sample, 40,000 bytes are 10,000 samples.
            var enough = new FileInfo(_recording).Length + BytesToHear;
            Assert.True(SpinWait.SpinUntil(() => new FileInfo(_recording).Length > enough, TimeSpan.FromSeconds(20)));
        }

        var heard = MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(_recording)).ToArray();
        Assert.Equal(0.5, heard.Max(), tolerance: 0.01);
        Assert.Equal(-0.25, heard.Min(), tolerance: 0.01);
    }
}
