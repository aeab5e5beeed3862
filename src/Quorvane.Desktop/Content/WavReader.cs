/*
 * Checks the header of a built sound at once and leaves its samples to a delegate that opens the
 * file again. Both steps take the samples to begin right after a 44-byte header and to run to the
 * end of the file.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Content;

/// <summary>Opens the plain 16-bit WAV files that the content build writes.</summary>
internal static class WavReader
{
    private const int HeaderSize = 44;
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;

    public static SoundClip Open(string file)
    {
        using var stream = File.OpenRead(file);
        Span<byte> header = stackalloc byte[HeaderSize];
        stream.ReadExactly(header);
        var channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);
        if (!header.StartsWith("RIFF"u8) || channels is not (1 or 2) || sampleRate != Mixer.SampleRate)
        {
            throw new InvalidDataException($"{file} is not a built sound.");
        }

        // Two bytes make a sample, and one sample per channel a frame: 8820 bytes of stereo are
        // 2205 frames.
        var frames = (int)(stream.Length - HeaderSize) / sizeof(short) / channels;
        return new SoundClip(Path.GetFileNameWithoutExtension(file), channels, frames, () => ReadSamples(file));
    }

    private static short[] ReadSamples(string file)
    {
        using var stream = File.OpenRead(file);
        var samples = new short[(stream.Length - HeaderSize) / sizeof(short)];
        stream.Position = HeaderSize;
        // The bytes are copied as they lie, with channels interleaved, which suits a little-endian
        // machine.
        stream.ReadExactly(MemoryMarshal.AsBytes(samples.AsSpan()));
        return samples;
    }
}
