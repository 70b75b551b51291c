/*
 * Finds the format and the place of the samples by walking a RIFF file chunk by chunk, and leaves
 * the samples themselves on disk. Load opens the file, and ReadHeader returns a clip at the first
 * data chunk, or null, which Load turns into an exception. The clip holds only the path and a byte
 * offset, so the file must stay as it was until Samples is first read; ReadSamples then opens it
 * again, and the array is kept.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tavimo.Engine;

/// <summary>A sound in a 16-bit WAV file. Its samples are read when it is first heard.</summary>
public sealed class AudioClip
{
    private const int PcmFormat = 1;

    private readonly string _file;
    private readonly long _dataStart;
    private short[]? _samples;

    private AudioClip(string file, int channels, int sampleRate, long dataStart, long dataBytes)
    {
        _file = file;
        _dataStart = dataStart;
        Name = Path.GetFileNameWithoutExtension(file);
        Channels = channels;
        SampleRate = sampleRate;
        // Whole frames only: 10 bytes of stereo give 10 / 4 = 2 frames, and the last 2 bytes are
        // left unread.
        Frames = (int)(dataBytes / (channels * sizeof(short)));
    }

    public string Name { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>The number of samples in each channel.</summary>
    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    /// <summary>The channels, interleaved.</summary>
    internal short[] Samples => _samples ??= ReadSamples();

    /// <exception cref="InvalidDataException">The file is not 16-bit mono or stereo WAV.</exception>
    public static AudioClip Load(string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        return ReadHeader(file, reader) ?? throw new InvalidDataException("it is not 16-bit mono or stereo WAV.");
    }

    private static AudioClip? ReadHeader(string file, BinaryReader reader)
    {
        var stream = reader.BaseStream;
        var (container, _, kind) = (ReadTag(reader), reader.ReadBytes(4), ReadTag(reader));
        if (container != "RIFF" || kind != "WAVE")
        {
            return null;
        }

        int format = 0, channels = 0, rate = 0, bits = 0;
        while (stream.Position + 8 <= stream.Length)
        {
            var tag = ReadTag(reader);
            // A size that runs past the end of the file is cut to what is there, so that Frames
            // counts no samples that ReadSamples could not find.
            var size = Math.Min(reader.ReadUInt32(), stream.Length - stream.Position);
            var start = stream.Position;
            if (tag == "fmt " && size >= 16)
            {
                (format, channels, rate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
                // Skips the 6 bytes after the 8 just read; the bits per sample lie at offset 14.
                stream.Position = start + 14;
                bits = reader.ReadInt16();
            }
            else if (tag == "data")
            {
                // These are all still zero if the data chunk comes before the format, so such a
                // file is refused.
                var playable = format == PcmFormat && bits == 16 && channels is 1 or 2 && rate > 0;
                return playable ? new AudioClip(file, channels, rate, start, size) : null;
            }

            // Chunks are padded to an even size.
            stream.Position = start + size + size % 2;
        }

        return null;
    }

    private static string ReadTag(BinaryReader reader) => Encoding.ASCII.GetString(reader.ReadBytes(4));

    private short[] ReadSamples()
    {
        var read = new short[Frames * Channels];
        using var stream = File.OpenRead(_file);
        stream.Position = _dataStart;
        stream.ReadExactly(MemoryMarshal.AsBytes(read.AsSpan()));
        return read;
    }
}
