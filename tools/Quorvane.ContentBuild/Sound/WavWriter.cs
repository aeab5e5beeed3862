/*
 * Writes the header and then the samples, interleaved frame by frame, into a byte array in memory.
 */
namespace Quorvane.ContentBuild.Sound;

/// <summary>Encodes a track as a plain 16-bit WAV file.</summary>
public static class WavWriter
{
    /// <summary>
    /// The header bytes that follow the first size field: 4 for WAVE, 24 for the format chunk and 8
    /// for the head of the data chunk.
    /// </summary>
    private const int HeaderAfterSize = 36;
    private const int FormatSize = 16;
    private const short Pcm = 1;
    private const short BitsPerSample = 16;

    public static byte[] Encode(Track track)
    {
        var frameSize = track.Channels.Length * sizeof(short);
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        writer.Write("RIFF"u8);
        // For 1000 stereo frames of 4 bytes this is 4036, and the data size below is 4000.
        writer.Write(HeaderAfterSize + track.Length * frameSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Pcm);
        writer.Write((short)track.Channels.Length);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(track.Length * frameSize);
        for (var frame = 0; frame < track.Length; frame++)
        {
            foreach (var channel in track.Channels)
            {
                // Samples must lie between -1 and 1 to fit; the mastering ceiling of 0.8 keeps
                // them well inside.
                writer.Write((short)MathF.Round(channel[frame] * short.MaxValue));
            }
        }

        return bytes.ToArray();
    }
}
