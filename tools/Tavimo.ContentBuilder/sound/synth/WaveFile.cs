/*
 * Writes a 44-byte header and then the samples, all little-endian, into memory and returns the
 * bytes.
 */
namespace Tavimo.ContentBuilder.Sound;

/// <summary>Encodes samples between -1 and 1 as a mono 16-bit WAV file.</summary>
internal static class WaveFile
{
    /// <summary>
    /// The types matter: BinaryWriter writes two bytes for a short and four for an int, as the
    /// header's fields require.
    /// </summary>
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = 2;

    public static byte[] Encode(double[] samples)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        // Counts what follows this field: 4 bytes for WAVE, 24 for the format chunk and 8 for the
        // head of the data chunk make 36.
        writer.Write(36 + samples.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(Track.SampleRate);
        writer.Write(Track.SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(samples.Length * BytesPerSample);
        foreach (var sample in samples)
        {
            // A sample out of range throws instead of wrapping round to the opposite sign: 1
            // becomes 32767, but 1.1 would be 36044.
            writer.Write(checked((short)Math.Round(sample * short.MaxValue)));
        }

        return stream.ToArray();
    }
}
